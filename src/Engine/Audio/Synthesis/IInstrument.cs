namespace MainGame.Engine.Audio.Synthesis;

/// <summary>What is asked of an instrument. Pitches are in semitones with middle C at 60; the note slides from one to the other.</summary>
public readonly record struct Note(float Pitch, float EndPitch, float Seconds, string Syllable = "")
{
    private const float ConcertPitch = 69;
    private const float ConcertHertz = 440;

    public float HertzAt(float seconds) =>
        ConcertHertz * MathF.Pow(2, (float.Lerp(Pitch, EndPitch, MathF.Min(seconds / Seconds, 1)) - ConcertPitch) / 12);
}

/// <summary>Turns a note into mono samples.</summary>
public interface IInstrument
{
    /// <summary>Seconds that a note rings on after it is let go.</summary>
    float Release { get; }

    /// <summary>Adds the note and its ringing on to <paramref name="samples"/>. The caller fades the release out.</summary>
    void Play(Note note, Span<float> samples);
}
