namespace MainGame.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if a speaker asks for them.</summary>
/// <param name="render">Makes interleaved stereo samples; it may be called on any thread.</param>
public sealed class AudioClip(string name, float seconds, Func<short[]> render)
{
    /// <summary>Enough for soft-edged instruments, and a minute of music stays under 8 MB.</summary>
    public const int SampleRate = 32000;

    public const int Channels = 2;

    public string Name => name;
    public float Length => seconds;

    public short[] Render() => render();
}
