namespace MainGame.Engine.Audio.Synthesis;

/// <summary>An instrument made of layers that sound together.</summary>
public sealed record Patch(float Release, Layer[] Layers) : IInstrument
{
    public void Play(Note note, Span<float> samples)
    {
        for (var i = 0; i < Layers.Length; i++)
            Layers[i].Play(note, samples, noiseSeed: i);
    }
}
