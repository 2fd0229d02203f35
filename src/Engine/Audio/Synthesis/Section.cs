/*
 * Keeps bars of steps by player name and turns them into timed notes. Append gathers the section's
 * own lines, Lines lays them over the model's, and Steps works out where notes begin and end,
 * counted in bars so that tempo stays out of it.
 */
namespace MainGame.Engine.Audio.Synthesis;

/// <summary>A verse, a chorus or a whole effect: a line of bars for each player. Shorter lines repeat under the longest.</summary>
internal sealed class Section(Section? model = null)
{
    public const string Chords = "chords";

    private const string Rest = ".";
    private const string Hold = "-";

    private readonly Dictionary<string, List<string[]>> written = [];

    public int Bars => Lines.Max(line => line.Value.Count);

    /// <summary>
    /// UnionBy keeps the first of two equal keys, so an own line replaces the model's whole line.
    /// The dictionary is new on each call, which lets Steps remove the chords from its copy.
    /// </summary>
    private Dictionary<string, List<string[]>> Lines => new(written.UnionBy(model?.Lines ?? [], line => line.Key));

    public void Append(string player, IEnumerable<string[]> bars) => written[player] = [.. written.GetValueOrDefault(player, []), .. bars];

    /// <summary>Every step that sounds, with the chord under it and its start and end in bars.</summary>
    public IEnumerable<(string Player, string Step, string Chord, float Start, float End)> Steps()
    {
        var lines = Lines;
        var length = Bars;
        if (lines.Keys.FirstOrDefault(player => length % lines[player].Count != 0) is { } uneven)
            throw new FormatException($"The {lines[uneven].Count} bars of \"{uneven}\" do not fit a section of {length}.");

        lines.Remove(Chords, out var chords);
        foreach (var (player, bars) in lines)
        {
            // Dropping holds lets a step last until the next change, even across a bar line, and
            // the added rest closes the last one. One bar "1 - . 5" gives 1 from 0 to 0.5 and 5
            // from 0.75 to 1.
            var changes = Enumerable.Range(0, length)
                .SelectMany(bar => Placed(bars[bar % bars.Count], bar))
                .Where(change => change.Step != Hold)
                .Append((Step: Rest, At: length))
                .ToList();
            foreach (var ((step, start), (_, end)) in changes.Zip(changes.Skip(1)).Where(pair => pair.First.Step != Rest))
                yield return (player, step, chords is null ? "" : ChordAt(chords, start), start, end);
        }
    }

    private static IEnumerable<(string Step, float At)> Placed(string[] steps, int bar) =>
        steps.Select((step, i) => (step, bar + (float)i / steps.Length));

    /// <summary>
    /// At 2.5, with two bars of two chords each, this picks bar 2 % 2 = 0 and its second chord.
    /// </summary>
    private static string ChordAt(List<string[]> chords, float at)
    {
        var bar = chords[(int)at % chords.Count];
        return bar[(int)(at % 1 * bar.Length)];
    }
}
