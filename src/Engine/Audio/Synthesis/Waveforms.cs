namespace MainGame.Engine.Audio.Synthesis;

/// <summary>The basic waves. A phase is in turns, and a step is how far it moves in one sample.</summary>
internal static class Waveforms
{
    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Saw(float phase, float step) => 2 * phase - 1 - RoundedEdge(phase, step);

    public static float Square(float phase, float step) => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step);

    /// <summary>Spreads the saw's jump over the samples on either side of it; a sheer jump would fold back as stray whistles.</summary>
    private static float RoundedEdge(float phase, float step) =>
        phase < step ? -Squared(1 - phase / step)
        : phase > 1 - step ? Squared(1 + (phase - 1) / step)
        : 0;

    private static float Squared(float value) => value * value;
}
