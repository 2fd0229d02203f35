/*
 * Turns the written lines of a score into an audio clip. A line is matched by its words: it
 * changes a setting, defines a player, opens a section, or adds bars to the section last opened.
 * Notes reach the score only in Perform, which a loop line calls at once, and which the end of the
 * text calls if no loop was given. Tempo, swing and player lines therefore have to stand above the
 * loop line to affect it.
 */
using System.Globalization;

namespace MainGame.Engine.Audio.Synthesis;

/// <summary>Reads written music into a clip. The notation is explained in docs/sound.md.</summary>
public sealed class Notation
{
    private const float BeatsPerBar = 4;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Score score = new();
    private readonly Dictionary<string, Player> band;
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Open from the start, so a short effect needs no section line. It is not in the dictionary,
    /// so a loop cannot name it.
    /// </summary>
    private Section section = new();
    private float barSeconds = 1;
    private float swing;

    private Notation(IReadOnlyDictionary<string, IInstrument> instruments) =>
        band = instruments.ToDictionary(entry => entry.Key, entry => new Player(entry.Value));

    /// <exception cref="FormatException">The text has a slip in it; the message says which.</exception>
    public static AudioClip Read(string name, string text, IReadOnlyDictionary<string, IInstrument> instruments)
    {
        try
        {
            var score = new Notation(instruments).Read(text);
            return new AudioClip(name, score.Seconds, score.Render);
        }
        catch (Exception slip) when (slip is FormatException or KeyNotFoundException)
        {
            // A name that is not in a dictionary, such as an unknown instrument or section,
            // surfaces as KeyNotFoundException and is reported as a slip in the text too.
            throw new FormatException($"In the score of {name}: {slip.Message}", slip);
        }
    }

    private Score Read(string text)
    {
        // Tidy drops blank lines before the filter runs, so line[0] exists.
        foreach (var line in text.Split('\n', Tidy).Where(line => line[0] != '#'))
            ReadLine(line);
        // Without a loop only the section open at the end is played, and the length then follows
        // from the strokes.
        if (score.LoopSeconds is null)
            Perform([section]);
        return score;
    }

    private void ReadLine(string line)
    {
        switch (line.Split(' ', Tidy))
        {
            case ["tempo", var beatsPerMinute]:
                // At 120 beats per minute a bar lasts 4 * 60 / 120 = 2 seconds.
                barSeconds = BeatsPerBar * 60 / Number(beatsPerMinute);
                break;
            case ["bar", var seconds]:
                barSeconds = Number(seconds);
                break;
            case ["swing", var share]:
                swing = Number(share);
                break;
            case ["room", var level]:
                score.RoomLevel = Number(level);
                break;
            case ["loudness", var decibels]:
                score.Loudness = Number(decibels);
                break;
            case ["player", var name, var instrument, .. var settings]:
                // Settings are read in pairs of name and value; a word left over forms a chunk of
                // one, which Adjust refuses. Only the instrument is taken from the band, so level,
                // pan, echo and octave start from their defaults.
                band[name] = settings.Chunk(2).Aggregate(new Player(band[instrument].Instrument), Adjust);
                break;
            case ["section", var name]:
                sections[name] = section = new Section();
                break;
            case ["section", var name, "like", var model]:
                sections[name] = section = new Section(sections[model]);
                break;
            case ["loop", .. var order]:
                score.LoopSeconds = Perform(order.Select(name => sections[name]));
                break;
            case [var player, _, ..] when player == Section.Chords || band.ContainsKey(player):
                // Empty bars are dropped by the split, so a silent bar has to be written with a
                // rest.
                section.Append(player, line[player.Length..].Split('|', Tidy).Select(bar => bar.Split(' ', Tidy)));
                break;
            default:
                throw new FormatException($"The line \"{line}\" is neither a setting nor a player's.");
        }
    }

    private static Player Adjust(Player player, string[] setting) => setting switch
    {
        ["level", var level] => player with { Level = Number(level) },
        ["pan", var pan] => player with { Pan = Number(pan) },
        ["echo", var level] => player with { Echo = Number(level) },
        ["from", var note] => player with { Lowest = Harmony.Pitch(note) },
        _ => throw new FormatException($"A player has no setting \"{string.Join(' ', setting)}\"."),
    };

    /// <summary>Puts the sections into the score one after another, and returns the seconds that they take.</summary>
    private float Perform(IEnumerable<Section> order)
    {
        var bar = 0;
        foreach (var next in order)
        {
            foreach (var (player, step, chord, start, end) in next.Steps())
            {
                // Both ends are swung, so a note still stops exactly where the next one starts.
                var (from, to) = (Swung(start), Swung(end));
                score.Strokes.AddRange(band[player].Play(step, chord, bar * barSeconds + from, to - from, barSeconds));
            }

            bar += next.Bars;
        }

        return bar * barSeconds;
    }

    /// <summary>The seconds to a place given in bars. Swing makes the middle of each beat late and leaves the beats in place.</summary>
    private float Swung(float bars)
    {
        // Rises from 0 on the beat to 1 halfway to the next. With swing 0.2 and a bar of 2
        // seconds, a step at 0.125 bars moves to (0.125 + 0.2 / 4) * 2 = 0.35 seconds instead of
        // 0.25.
        var nearnessToOffbeat = 1 - MathF.Abs(2 * (bars * BeatsPerBar % 1) - 1);
        return (bars + swing * nearnessToOffbeat / BeatsPerBar) * barSeconds;
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
