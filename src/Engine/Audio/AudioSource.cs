namespace MainGame.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? own;
    private Voice? lastToEnd;

    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; init; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPlaying => own is { Ended: false, Paused: false } || lastToEnd is { Ended: false };

    /// <summary>Goes on with a paused clip, and otherwise plays it from the start.</summary>
    public void Play()
    {
        if (own is { Paused: true, Ended: false })
        {
            own.Paused = false;
            return;
        }

        Stop();
        own = Clip is null ? null : App.Current.Audio.Start(new Voice(this, Clip, Loop));
    }

    public void PlayOneShot(AudioClip clip)
    {
        var voice = App.Current.Audio.Start(new Voice(this, clip, loops: false));
        if (lastToEnd is not { Ended: false } || lastToEnd.Clip.Length - lastToEnd.Seconds < clip.Length)
            lastToEnd = voice;
    }

    public void Pause() => own?.Paused = true;

    public void Stop() => own?.Ended = true;
}
