using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform.Notifications;

/// <summary>A notification as a card that slides in at the top of the window, and leaves after a while or when it is clicked.</summary>
internal static class Notice
{
    /// <summary>Over a full-screen advert too, since one often opens the run in which a notice is due.</summary>
    private const int Order = 850;

    private const float ShownSeconds = 6;
    private const float SlideSeconds = 0.4f;
    private const float Height = 112;

    /// <summary>Where the card settles: below the strip along the top edge in which every screen keeps its counters.</summary>
    private const float RestingY = -128;

    /// <summary>The typeface has no emoji, so the ones that notifications use are drawn.</summary>
    private static readonly (string Emoji, string Art)[] Symbols =
        [("🏃", "runner"), ("🔥", "fire"), ("🎉", "party"), ("🙌", "cheer"), ("😄", "smile"), ("📞", "phone"), ("🎁", "gift")];

    public static void Show(ScheduledNotification notification)
    {
        var card = Panel(
            Color.White, 600, Height,
            Icon(PlatformArt.Game, 76).At(Anchor.Left, 18, Theme.Lip / 2),
            Icon(PlatformArt.Bell, 40).At(Anchor.Right, -22, Theme.Lip / 2),
            Line(notification.Title, TextStyle.Prose with { Size = 26, Heavy = true }).At(Anchor.Left, 110, 20),
            Line(notification.Text, TextStyle.Prose with { Size = 22 }).At(Anchor.Left, 110, -14));
        var button = card.Named("Notice").At(Anchor.Top, y: Height).Add(new Button());
        var canvas = new Canvas("Notification", Order).With(card);
        canvas.KeepAcrossScenes();

        card.TweenAnchoredY(RestingY, SlideSeconds).Eased(Ease.OutBack).On(TweenClock.Real);
        button.Clicked += canvas.Destroy;
        button.StartRoutine(Leave(card, canvas));
    }

    private static IEnumerable<Wait> Leave(Widget card, Canvas canvas)
    {
        yield return Wait.RealSeconds(ShownSeconds);
        yield return Wait.For(card.TweenAnchoredY(Height, SlideSeconds).Eased(Ease.InBack).On(TweenClock.Real));
        canvas.Destroy();
    }

    private static Label Line(string text, TextStyle style)
    {
        var shown = RichText.Escape(text);
        foreach (var (index, symbol) in Symbols.Index())
            shown = shown.Replace(symbol.Emoji, $"<sprite={index}>", StringComparison.Ordinal);

        var label = Label(style, width: 420).Aligned(TextAlign.Left);
        label.Wording.Sprites = [.. Symbols.Select(symbol => Picture.Art("symbols/" + symbol.Art))];
        label.Format("{0}", shown);
        return label;
    }
}
