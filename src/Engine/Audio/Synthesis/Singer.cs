/*
 * Synthesises a sung note sample by sample. Play splits the syllable into sounds, looks each up
 * with Mouth.Of, and shares the note's seconds out among them. As it moves from sound to sound,
 * the resonances, voice and breath slide towards the new values, while a saw wave at the note's
 * pitch runs through the three resonance filters and noise through a fourth.
 */
namespace MainGame.Engine.Audio.Synthesis;

/// <summary>Sings a note's syllable, spelt as sounds ("w-uh-n"): a buzz through three resonances that move as a mouth's do.</summary>
public sealed class Singer : IInstrument
{
    /// <summary>
    /// The time in which a slide covers about 63% of the way, since every sample closes a fixed
    /// fraction of what is left.
    /// </summary>
    private const float GlideSeconds = 0.03f;
    private const float OnsetSeconds = 0.008f;
    private const float BreathLevel = 0.05f;

    private static readonly Vector3 FormantResonance = new(5, 9, 12);

    /// <summary>The signs alternate so that neighbouring resonances do not cancel between their peaks.</summary>
    private static readonly Vector3 FormantLevel = new(1, -1.3f, 0.8f);

    /// <summary>
    /// The score lengthens the buffer by this much and fades that part out, so Play itself has no
    /// fade at the end.
    /// </summary>
    public float Release => 0.05f;

    public void Play(Note note, Span<float> samples)
    {
        var sounds = note.Syllable.Split('-').Select(Mouth.Of).ToArray();
        // For "w-uh-n" the shares are 1.5 + 4 + 2 = 7.5, so a note of 0.75 seconds gives 0.15, 0.4
        // and 0.2 seconds.
        var secondsPerShare = note.Seconds / sounds.Sum(sound => sound.Share);
        // The fixed seed makes a note come out the same on every rendering.
        var noise = new Random(0);
        Filter first = new(), second = new(), third = new(), teeth = new();
        // Starts at the first mouth shape, so there is no glide into the note; voice and breath
        // start from zero, which softens the attack.
        var formants = sounds[0].Formants;
        float phase = 0, voicing = 0, breath = 0, soundEnds = 0;
        for (int i = 0, current = -1; i < samples.Length; i++)
        {
            var seconds = (float)i / AudioClip.SampleRate;
            // True on the first sample, which moves current from -1 to 0 before it is used as an
            // index. The last sound has no successor and carries on through the release.
            if (seconds >= soundEnds && current < sounds.Length - 1)
                soundEnds += sounds[++current].Share * secondsPerShare;

            var mouth = sounds[current];
            formants = Vector3.Lerp(formants, mouth.Formants, 1 / (GlideSeconds * AudioClip.SampleRate));
            voicing = float.Lerp(voicing, mouth.Voicing, 1 / (OnsetSeconds * AudioClip.SampleRate));
            breath = float.Lerp(breath, mouth.Breath, 1 / (OnsetSeconds * AudioClip.SampleRate));
            first.Tune(formants.X, FormantResonance.X);
            second.Tune(formants.Y, FormantResonance.Y);
            third.Tune(formants.Z, FormantResonance.Z);
            teeth.Tune(mouth.BreathHertz, resonance: 1.5f);

            var step = note.HertzAt(seconds) / AudioClip.SampleRate;
            // The phase is accumulated rather than computed from the time, so a gliding pitch
            // bends the wave without a jump.
            phase = Waveforms.Wrap(phase + step);
            var buzz = voicing * Waveforms.Saw(phase, step);
            var vowel = new Vector3(first.BandPass(buzz), second.BandPass(buzz), third.BandPass(buzz));
            // Adds to what the buffer holds, so the caller has to clear it first.
            samples[i] += Vector3.Dot(vowel, FormantLevel) + BreathLevel * breath * teeth.Hiss(noise);
        }
    }

    /// <summary>One sound of speech: its resonances in hertz, its share of the syllable, and its amounts of voice and breath.</summary>
    private sealed record Mouth(Vector3 Formants, float Share, float Voicing = 1, float Breath = 0, float BreathHertz = 4000)
    {
        public static Mouth Of(string sound) => sound switch
        {
            "ah" => new(new(750, 1200, 2500), Share: 4),
            "uh" => new(new(640, 1190, 2400), Share: 4),
            "aw" => new(new(520, 820, 2400), Share: 4),
            "oo" => new(new(320, 900, 2250), Share: 4),
            "ee" => new(new(290, 2250, 3000), Share: 4),
            "y" => new(new(380, 2000, 2600), Share: 2),
            "w" => new(new(300, 620, 2200), Share: 1.5f, Voicing: 0.6f),
            "r" => new(new(400, 1150, 1550), Share: 1.3f, Voicing: 0.8f),
            "n" => new(new(250, 1500, 2600), Share: 2, Voicing: 0.4f),
            "v" => new(new(250, 1100, 2300), Share: 1, Voicing: 0.3f, Breath: 0.4f),
            "t" => new(new(350, 1700, 2600), Share: 0.7f, Voicing: 0, Breath: 2),
            "f" => new(new(400, 1000, 2300), Share: 1.2f, Voicing: 0, Breath: 0.6f, BreathHertz: 5000),
            "th" => new(new(350, 1400, 2500), Share: 1.2f, Voicing: 0, Breath: 0.6f, BreathHertz: 6500),
            _ => throw new FormatException($"The singer has no sound \"{sound}\"."),
        };
    }
}
