using System.Globalization;
using System.Text.RegularExpressions;

namespace MainGame.Engine.Widgets;

/// <summary>A stretch of text with one look, or one sprite. Colour and size are the label's unless given.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, bool Bold = false, float? Size = null, int? Sprite = null);

/// <summary>Reads the tags color, b, size and sprite. Anything else between angle brackets is plain text.</summary>
public static partial class RichText
{
    private const string OpeningBracket = "<lt>";

    /// <summary>Makes a text show as it is written, whatever tags it seems to hold.</summary>
    public static string Escape(string text) => text.Replace("<", OpeningBracket, StringComparison.Ordinal);

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var (colors, sizes, boldness, from) = (new Stack<Color?>([null]), new Stack<float?>([null]), 0, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(text[from..tag.Index]);
            from = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "lt": AddText("<"); break;
                case "b": boldness++; break;
                case "/b": boldness = Math.Max(boldness - 1, 0); break;
                case "color": colors.Push(Color.TryParse(value, out var color) ? color : value == "red" ? new Color(1, 0, 0) : colors.Peek()); break;
                case "/color" when colors.Count > 1: colors.Pop(); break;
                case "size": sizes.Push(int.Parse(value, CultureInfo.InvariantCulture)); break;
                case "/size" when sizes.Count > 1: sizes.Pop(); break;
                case "sprite": runs.Add(new TextRun("", Size: sizes.Peek(), Sprite: int.Parse(value, CultureInfo.InvariantCulture))); break;
            }
        }

        AddText(text[from..]);
        return runs;

        void AddText(string piece)
        {
            if (piece.Length > 0)
                runs.Add(new TextRun(piece, colors.Peek(), boldness > 0, sizes.Peek()));
        }
    }

    [GeneratedRegex("<(?:(?<name>lt|/?b|/color|/size)|(?<name>color)=(?<value>#?[0-9A-Za-z]+)|(?<name>size|sprite)=(?<value>[0-9]{1,3}))>")]
    private static partial Regex Tag();
}
