using static MainGame.Engine.Widgets.Layout;

namespace MainGame.UI;

/// <summary>The buttons, badges and dialogs that every screen is made of; take them in with <c>using static</c>.</summary>
public static class Kit
{
    private const float DialogMargin = 40;
    private const float TitleHeight = 76;

    /// <summary>A canvas whose content keeps clear of whatever covers the screen's edge.</summary>
    public static Canvas Screen(string name, params IWidget[] content) => Screen(name, new SafeArea(), content);

    /// <summary>The same for a screen whose dialogs hide the banner: the room it made for the banner stays, so nothing under a dialog jumps.</summary>
    public static Canvas SteadyScreen(string name, params IWidget[] content) => Screen(name, new SafeArea { KeepsRoomBelow = true }, content);

    /// <summary>A slab with a caption and perhaps an icon, named after its caption.</summary>
    public static AnimatedButton Button(string caption, Color tone, Picture? icon = null, float width = 240, float height = 76) =>
        Captioned(Slab(tone, width, height), caption, icon, out _).Named(caption).Add(new AnimatedButton());

    /// <summary>The same without the bounce and the moment's delay, both of which crawl while the game runs slowed.</summary>
    public static Button InstantButton(string caption, Color tone, Picture? icon = null, float width = 240, float height = 76)
    {
        var button = Captioned(Slab(tone, width, height), caption, icon, out _).Named(caption).Add(new Button());
        button.Clicked += () => AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);
        return button;
    }

    /// <summary>A square slab that shows only an icon.</summary>
    public static AnimatedButton IconButton(string name, Picture icon, Color tone, float size = 76) =>
        Slab(tone, size, size, Icon(icon, size * 0.64f).At(Anchor.Center, y: Theme.Lip / 2)).Named(name).Add(new AnimatedButton());

    /// <summary>The way out of a dialog, to sit on its top right corner.</summary>
    public static AnimatedButton CloseButton() => IconButton("Close", Icons.Close, Tone.Danger, 64).CenteredAt(Anchor.TopRight, -14, -14);

    /// <summary>A slab that shows a number, with its icon beside it.</summary>
    public static Image Counter(Picture? icon, Color tone, out Label number, float width = 170, float height = 64) =>
        Captioned(Slab(tone, width, height), "", icon, out number, typeShare: 0.56f);

    /// <summary>A headline on a slab with its icon standing out over both ends, so that it never passes for a button.</summary>
    public static Image Ribbon(string headline, Color tone, Picture icon, float width, float height) => Slab(tone, width, height,
        Icon(icon, height * 0.8f).At(Anchor.Left, -height * 0.26f, 4),
        new Label(new TextStyle(MathF.Round(height * 0.585f)), headline).Filling(height * 0.615f, 8, height * 0.615f, 8 + Theme.Lip),
        Icon(icon, height * 0.8f).At(Anchor.Right, height * 0.26f, 4));

    /// <summary>A picture that bobs in front of turning rays.</summary>
    public static Widget Prize(Image prize, float size)
    {
        var rays = Icon(Icons.Glare, size * 1.7f).Colored(Palette.Sun);
        rays.Add(new starGlare());
        prize.Sized(size, size).TweenAnchoredY(8, 0.9f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        return new Widget("Prize").Sized(size * 1.7f, size * 1.25f).With(rays, prize);
    }

    /// <summary>A titled panel that is as large as its content, over a dimmed screen. It starts hidden; switch its node on to open it.</summary>
    public static Popup Dialog(string title, params IWidget[] content) => Dialog(title, close: null, content);

    /// <summary>The same with a <see cref="CloseButton"/>, which the caller binds.</summary>
    public static Popup Dialog(string title, AnimatedButton? close, params IWidget[] content)
    {
        var column = Column(content).Spaced(20).At(Anchor.Bottom, y: DialogMargin);
        column.Arrange();
        var size = column.Size + new Vector2(2 * DialogMargin, 2 * DialogMargin + TitleHeight / 3);
        var heading = Captioned(Slab(Tone.Main, Math.Clamp(size.X - 160, 280, 520), TitleHeight), title, null, out _, typeShare: 0.5f);
        var panel = Panel(Tone.Paper, MathF.Max(size.X, 440), size.Y, column, heading.CenteredAt(Anchor.Top)).At(Anchor.Center, y: -TitleHeight / 4);
        return Modal(title, close is null ? panel : panel.With(close));
    }

    /// <summary>Any body as a hidden dialog: it springs open over a dimmed screen that takes no clicks.</summary>
    /// <param name="dimming">How much of the screen is hidden, from 0 to 1, if not the usual.</param>
    public static Popup Modal(string name, Widget body, float? dimming = null)
    {
        var (scrim, safe) = (Scrim().Colored(Tone.Scrim.WithAlpha(dimming ?? Tone.Scrim.A)), Group(body));
        safe.Add(new SafeArea());
        return Group(scrim, safe).Named(name).Hidden().Add(new Popup(scrim, PopupMotion.On(body)));
    }

    private static Canvas Screen(string name, SafeArea fit, IWidget[] content)
    {
        var safe = Group(content);
        safe.Add(fit);
        return new Canvas(name, CanvasOrder.Screen).With(safe);
    }

    private static Image Captioned(Image slab, string text, Picture? icon, out Label caption, float typeShare = 0.42f)
    {
        var height = slab.SizeDelta.Y;
        var (margin, iconSize) = (height * 0.2f, height * 0.66f);
        caption = new Label(new TextStyle(MathF.Round(height * typeShare)), text).Filling(icon is null ? margin : margin + iconSize + 2, 4, margin, 4 + Theme.Lip);
        return icon is null ? slab.With(caption) : slab.With(Icon(icon, iconSize).At(Anchor.Left, margin, Theme.Lip / 2), caption);
    }
}
