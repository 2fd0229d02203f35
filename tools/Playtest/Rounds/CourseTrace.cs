/*
 * Turns what the bot watches have gathered into a text table, a row to each stretch of the course,
 * followed by the places where bots got stuck.
 */
using System.Text;
using static System.FormattableString;

namespace MainGame.Playtest.Rounds;

/// <summary>Shows a course's designer where the bots lose their time.</summary>
public static class CourseTrace
{
    public static string Of(List<BotWatch> bots)
    {
        var text = new StringBuilder("    z  reached  median s  falls from (z)\n");
        for (var split = 0; split < bots.Max(bot => bot.Splits.Count); split++)
        {
            var from = split * BotWatch.SplitLength;
            // A bot that never got this far adds no time, but the loop's bound ensures that at
            // least one did. Of four times, the median below is the third.
            var times = bots.SelectMany(bot => bot.Splits.Skip(split).Take(1)).Order().ToList();
            // Integer division groups falls by two units of z: 47.9 becomes 47, then 23, then 46.
            var falls = bots.SelectMany(bot => bot.Falls).Where(fall => fall.Z >= from && fall.Z < from + BotWatch.SplitLength)
                .CountBy(fall => (int)fall.Z / 2 * 2).OrderBy(place => place.Key).Select(place => Invariant($"{place.Key}: {place.Value}"));
            text.AppendLine(Invariant($"{from,5}  {times.Count,7}  {times[times.Count / 2],8:0.0}  {string.Join(", ", falls)}"));
        }

        foreach (var spot in bots.Select(bot => bot.StuckAt).OfType<Vector3>())
            text.AppendLine(Invariant($"stuck at {spot:0.0}"));
        return text.ToString();
    }
}
