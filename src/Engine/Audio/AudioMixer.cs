namespace MainGame.Engine.Audio;

/// <summary>One sounding of a clip.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops => loops;
    public bool Paused { get; internal set; }
    public bool Ended { get; internal set; }

    internal float Seconds { get; set; }

    /// <summary>It reached the end of its clip, as opposed to being stopped.</summary>
    internal bool RanOut => !Loops && Seconds >= Clip.Length;
}

/// <summary>What is sounding in a run. It keeps time by itself, so the game behaves alike with and without a speaker.</summary>
public sealed class AudioMixer
{
    public event Action<Voice>? VoiceStarted;

    public Registry<Voice> Voices { get; } = new();

    /// <summary>All voices are to stand still: the game is held or in the background.</summary>
    public bool Silenced { get; private set; }

    internal Voice Start(Voice voice)
    {
        Voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    internal void Advance(float seconds, bool silenced)
    {
        Silenced = silenced;
        foreach (var voice in Voices)
        {
            if (!voice.Paused)
                voice.Seconds += seconds * voice.Source.Pitch;
            voice.Ended |= !voice.Source.IsRunning || voice.RanOut;
            if (voice.Ended)
                Voices.Remove(voice);
        }
    }
}
