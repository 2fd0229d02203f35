namespace MainGame.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is being retuned.</summary>
internal struct Filter
{
    private float tuning;
    private float damping;
    private float scale;
    private float hissGain;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        tuning = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + tuning * (tuning + damping));
        hissGain = 1 / MathF.Sqrt(tuning * damping * scale);
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    /// <summary>Noise in the filter's band, equally strong however narrow the band is.</summary>
    public float Hiss(Random noise) => BandPass(2 * noise.NextSingle() - 1) * hissGain;

    private (float Low, float Band) Step(float input)
    {
        var band = (bandState + tuning * (input - lowState)) * scale;
        var low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
