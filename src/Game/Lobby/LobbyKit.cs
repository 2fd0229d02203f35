using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby;

/// <summary>The pieces that the lobby's panels share; take them in with <c>using static</c>.</summary>
public static class LobbyKit
{
    /// <summary>The throbbing mark on a button's corner that says something waits behind it. It starts hidden.</summary>
    public static Widget Badge()
    {
        var badge = Icon(Theme.Disc(Tone.Danger), 40).With(new Label(TextStyle.Body with { Outlined = false }, "!").Filling(0, 0, 0, 4));
        badge.TweenScale(1.16f, 0.55f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        return badge.CenteredAt(Anchor.TopRight, -8, -8).Named("Badge").Hidden();
    }

    /// <summary>A dialog that its own close button closes.</summary>
    public static Popup ClosableDialog(string title, params IWidget[] content)
    {
        var close = Kit.CloseButton();
        var dialog = Kit.Dialog(title, close, content);
        close.onClick += dialog._Close;
        return dialog;
    }
}
