namespace MainGame.Sound;

/// <summary>The game's clips by name.</summary>
public static class SoundBank
{
    public static AudioClip Clip(string name) => new(name, seconds: 1, () => new float[AudioClip.SampleRate * AudioClip.Channels]);
}
