namespace MainGame.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if a speaker asks for them.</summary>
/// <param name="render">Makes interleaved stereo samples from -1 to 1; it may be called on any thread.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public string Name => name;
    public float Length => seconds;

    public float[] Render() => render();
}
