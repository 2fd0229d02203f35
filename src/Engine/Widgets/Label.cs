namespace MainGame.Engine.Widgets;

/// <summary>Where text sits between the sides of its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>The look of a text; its size is the largest it is drawn at.</summary>
public sealed record TextStyle(float Size, bool Heavy = true, bool Outlined = true)
{
    public static readonly TextStyle Huge = new(96);
    public static readonly TextStyle Title = new(46);
    public static readonly TextStyle Heading = new(32);
    public static readonly TextStyle Body = new(24);
    public static readonly TextStyle Small = new(18);

    /// <summary>Running text in ink on a light panel.</summary>
    public static readonly TextStyle Prose = new(24, Heavy: false, Outlined: false) { Color = Palette.Ink };

    public Color Color { get; init; } = Color.White;
}

/// <summary>Rich text that wraps, and then shrinks, to stay inside its rectangle.</summary>
public sealed class Label : Graphic
{
    public Label(TextStyle style, string text = "")
        : base("Label") => (Style, Color, Text) = (style, style.Color, text);

    public TextStyle Style { get; set; }
    public Wording Wording { get; } = new();
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Where in the text a caret shows, if anywhere.</summary>
    public int? Caret { get; set; }

    /// <inheritdoc cref="Wording.Text"/>
    public string Text
    {
        get => Wording.Text;
        set => Wording.Text = value;
    }

    /// <inheritdoc cref="Wording.Format"/>
    public void Format(string template, params object[] values) => Wording.Format(template, values);

    /// <summary>Shows a text that someone else wrote, such as a name: never translated, and never read as tags.</summary>
    public void ShowAsWritten(string text) => Wording.Format("{0}", RichText.Escape(text));

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }
}
