namespace MainGame.Engine.Audio.Synthesis;

/// <summary>The raw sound of a layer. Noise is a band of hiss around the layer's pitch.</summary>
public enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its envelope and filter. Times are in seconds; whatever dies away falls to 37% in its time.</summary>
public sealed class Layer
{
    /// <summary>Pitch, filter and envelope are worked out once for this many samples.</summary>
    private const int BlockSamples = 16;

    private const float VibratoHertz = 5.5f;
    private const float VibratoOnsetSeconds = 0.3f;
    private const float HighestHertz = AudioClip.SampleRate * 0.45f;

    public Wave Wave { get; init; }
    public float Level { get; init; } = 1;

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency that holds whatever the note, as a drum's does.</summary>
    public float? Hertz { get; init; }

    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The share of the level that the decay leaves.</summary>
    public float Sustain { get; init; }

    /// <summary>Octaves off pitch at the start, dying away in <see cref="Settle"/>.</summary>
    public float Bend { get; init; }

    /// <summary>Octaves of extra brightness at the start, dying away in <see cref="Settle"/>.</summary>
    public float Sweep { get; init; }

    /// <summary>How hard a second sine, at <see cref="ClangRatio"/>, shakes a sine's phase, dying away in <see cref="Settle"/>.</summary>
    public float Clang { get; init; }

    public float ClangRatio { get; init; } = 1;
    public float Settle { get; init; } = 0.1f;

    /// <summary>Octaves of wobble either way on a held note.</summary>
    public float Vibrato { get; init; }

    /// <summary>The frequency above which a saw or a square is dulled.</summary>
    public float Cutoff { get; init; } = 2000;

    public float Resonance { get; init; } = 0.8f;

    internal void Play(Note note, Span<float> samples, int noiseSeed)
    {
        var noise = new Random(noiseSeed);
        var filter = new Filter();
        float phase = 0, clangPhase = 0, gain = 0;
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            var seconds = (float)(start + BlockSamples) / AudioClip.SampleRate;
            var unsettled = MathF.Exp(-seconds / Settle);
            var hertz = MathF.Min(HertzAt(note, seconds, unsettled), HighestHertz);
            var step = hertz / AudioClip.SampleRate;
            var gainStep = (GainAt(seconds) - gain) / BlockSamples;
            if (Wave != Wave.Sine)
                filter.Tune(Wave == Wave.Noise ? hertz : MathF.Min(Cutoff * MathF.Pow(2, Sweep * unsettled), HighestHertz), Resonance);

            foreach (ref var sample in samples[start..Math.Min(start + BlockSamples, samples.Length)])
            {
                gain += gainStep;
                sample += gain * Wave switch
                {
                    Wave.Saw => filter.LowPass(Waveforms.Saw(phase, step)),
                    Wave.Square => filter.LowPass(Waveforms.Square(phase, step)),
                    Wave.Noise => filter.Hiss(noise),
                    _ => Waveforms.Sine(Clang == 0 ? phase : phase + Clang * unsettled * Waveforms.Sine(clangPhase) / MathF.Tau),
                };
                phase = Waveforms.Wrap(phase + step);
                clangPhase = Waveforms.Wrap(clangPhase + step * ClangRatio);
            }
        }
    }

    private float HertzAt(Note note, float seconds, float unsettled)
    {
        var wobble = Vibrato * MathF.Min(seconds / VibratoOnsetSeconds, 1) * Waveforms.Sine(seconds * VibratoHertz);
        return (Hertz ?? note.HertzAt(seconds) * Ratio) * MathF.Pow(2, Bend * unsettled + wobble);
    }

    private float GainAt(float seconds) => Level * MathF.Min(seconds / Attack, 1) * float.Lerp(Sustain, 1, MathF.Exp(-seconds / Decay));
}
