using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform;

/// <summary>One button of a <see cref="Sheet"/>; it closes the sheet and then acts.</summary>
public sealed record SheetChoice(string Caption, Color Tone, Action? Chosen = null);

/// <summary>A dialog of the platform, not of the game: it stays over every screen and scene until it is answered.</summary>
public static class Sheet
{
    public const float ContentWidth = 560;

    /// <summary>Over the game's dialogs and toasts, under a full-screen advert.</summary>
    internal const int Order = 700;

    private const float Margin = 36;
    private const float EmblemSize = 132;

    /// <summary>The running text of a sheet.</summary>
    public static Label Prose(string template, params object[] values)
    {
        var label = new Label(TextStyle.Prose).Sized(ContentWidth, 72);
        label.Format(template, values);
        return label;
    }

    /// <returns>The sheet, which is destroyed once it has been answered.</returns>
    public static Node Show(Picture emblem, string title, IWidget body, params SheetChoice[] choices)
    {
        var canvas = new Canvas(title, Order);
        var heading = Label(TextStyle.Prose with { Size = 36, Heavy = true }, title, ContentWidth);
        var column = Column(heading, body, Row([.. choices.Select(choice => ButtonFor(choice, canvas))])).At(Anchor.Bottom, y: Margin);
        column.Arrange();
        var panel = Panel(
            Color.White, ContentWidth + 2 * Margin, column.Size.Y + Margin + EmblemSize * 0.65f,
            column, Icon(emblem, EmblemSize).CenteredAt(Anchor.Top));

        canvas.With(Scrim(), panel.At(Anchor.Center, y: -EmblemSize / 4).Scaled(0.8f)).KeepAcrossScenes();
        panel.TweenScale(1, 0.25f).Eased(Ease.OutBack).On(TweenClock.Real);
        return canvas;
    }

    internal static Image Captioned(string caption, Color tone, float width = 264) =>
        Slab(tone, width, 72, new Label(TextStyle.Body with { Size = 28 }, caption).Filling(16, 4, 16, 4 + Theme.Lip));

    internal static Button ButtonFor(SheetChoice choice, Canvas sheet)
    {
        var button = Captioned(choice.Caption, choice.Tone).Named(choice.Caption).Add(new Button());
        button.Clicked += () =>
        {
            sheet.Active = false; // Destruction waits for the end of the frame, and a second click must find nothing.
            sheet.Destroy();
            choice.Chosen?.Invoke();
        };
        return button;
    }
}
