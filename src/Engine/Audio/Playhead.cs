namespace MainGame.Engine.Audio;

/// <summary>Where the speaker is in one voice's samples. Every change of level is a short fade, so that nothing clicks.</summary>
internal sealed class Playhead(Voice voice, Lazy<short[]> samples)
{
    private const int Channels = AudioClip.Channels;
    private const float FadePerFrame = 1 / (0.015f * AudioClip.SampleRate);

    private double position;
    private float gain;
    private float targetGain;
    private float pitch;
    private bool standing = true;
    private bool reachedEnd;

    public AudioClip Clip => voice.Clip;

    /// <summary>It is fading out for good.</summary>
    public bool Dismissed { get; set; }

    public bool IsOver => reachedEnd || (Dismissed && gain == 0);

    public void Follow(bool silenced)
    {
        // The speaker lags the game's clock, so a voice whose time is up may play out, unless it cannot be heard right now.
        var playsOut = voice.RanOut && !silenced && samples.IsValueCreated;
        Dismissed |= voice.Ended && !playsOut;
        standing = Dismissed || voice.Paused || silenced;
        targetGain = standing || voice.Source.Mute ? 0 : voice.Source.Volume;
        pitch = voice.Source.Pitch;
        if (position == 0 && !voice.Loops)
            gain = targetGain; // An effect begins at silence by itself, and a fade would blunt its attack.
    }

    public void AddTo(Span<float> output)
    {
        if (!samples.IsValueCreated)
            return;

        var clip = samples.Value;
        var frames = clip.Length / Channels;
        for (var at = 0; at < output.Length && !reachedEnd && !(standing && gain == 0); at += Channels)
        {
            gain = Math.Clamp(targetGain, gain - FadePerFrame, gain + FadePerFrame);
            var frame = (int)position;
            var between = (float)(position - frame);
            var (here, next) = (frame * Channels, (frame + 1) % frames * Channels);
            for (var channel = 0; channel < Channels; channel++)
                output[at + channel] += float.Lerp(clip[here + channel], clip[next + channel], between) * gain / short.MaxValue;

            position += pitch;
            if (position < frames)
                continue;
            position %= frames;
            reachedEnd = !voice.Loops;
        }
    }
}
