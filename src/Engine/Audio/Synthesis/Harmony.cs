namespace MainGame.Engine.Audio.Synthesis;

/// <summary>Reads the names of notes ("F#4") and chords ("Bbm7") as semitones.</summary>
internal static class Harmony
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int Pitch(string name) => Root(name) is var (root, rest) && int.TryParse(rest, out var octave)
        ? root + Octave * (octave + 1)
        : throw new FormatException($"\"{name}\" is no note.");

    /// <summary>The chord's notes from its root upward, with the root in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int[] Chord(string name, int lowest)
    {
        var (root, kind) = Root(name);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is no chord."),
        };
        return [.. intervals.Select(interval => Fold(root, lowest) + interval)];
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static (int Root, string Remainder) Root(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var rest])
            throw new FormatException($"\"{name}\" does not begin with a letter from A to G.");
        var natural = Letters.IndexOf(letter);
        return rest switch
        {
            ['#', .. var after] => (natural + 1, after),
            ['b', .. var after] => (natural - 1, after),
            _ => (natural, rest),
        };
    }
}
