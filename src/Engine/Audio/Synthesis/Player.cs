namespace MainGame.Engine.Audio.Synthesis;

/// <summary>A member of the band: an instrument, its place in the mix, and the octave in which it plays from chords.</summary>
internal sealed record Player(IInstrument Instrument, float Level = 1, float Pan = 0, float Echo = 0, int Lowest = Player.MiddleC)
{
    private const int MiddleC = 60;
    private const float SoftLevel = 0.45f;
    private const float EchoBars = 3 / 16f;
    private const float EchoPan = 0.8f;
    private const float ChordWidth = 0.7f;

    /// <summary>What the player makes of one written step.</summary>
    public IEnumerable<Stroke> Play(string step, string chord, float start, float seconds, float barSeconds)
    {
        var (written, syllable) = step.Split(':') is [var sung, var text] ? (sung, text) : (step, "");
        var pitches = Pitches(written, chord);
        var level = Level * (written == "o" ? SoftLevel : 1) / MathF.Sqrt(pitches.Length);
        for (var i = 0; i < pitches.Length; i++)
        {
            // Whole milliseconds, so that notes which are written alike are equal and are synthesised once.
            var note = new Note(pitches[i].From, pitches[i].To, MathF.Round(seconds, 3), syllable);
            var spread = pitches.Length == 1 ? 0 : ChordWidth * (i / (pitches.Length - 1f) - 0.5f);
            yield return new Stroke(Instrument, note, start, level, Pan + spread);
            if (Echo > 0)
                yield return new Stroke(Instrument, note, start + EchoBars * barSeconds, level * Echo, Pan > 0 ? -EchoPan : EchoPan);
        }
    }

    private (int From, int To)[] Pitches(string written, string chord) => written == "*"
        ? [.. Harmony.Chord(chord, Lowest).Select(pitch => Harmony.Fold(pitch, Lowest)).Order().Select(pitch => (pitch, pitch))]
        : [.. written.Split('+').Select(note => note.Split('>')).Select(ends => (Pitch(ends[0], chord), Pitch(ends[^1], chord)))];

    private int Pitch(string written, string chord) => written switch
    {
        "x" or "o" => Lowest,
        "1" => Harmony.Chord(chord, Lowest)[0],
        "3" => Harmony.Chord(chord, Lowest)[1],
        "5" => Harmony.Chord(chord, Lowest)[2],
        "8" => Harmony.Chord(chord, Lowest)[0] + Harmony.Octave,
        _ => Harmony.Pitch(written),
    };
}
