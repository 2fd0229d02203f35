/*
 * Builds the consent sheet on a canvas of its own and passes the player's choice to the callback
 * as true or false. The canvas blocks clicks from the moment it exists, so what lies beneath can
 * be seen but not pressed while the sheet is still waiting to rise.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform.Consent;

/// <summary>The consent form, a sheet that rises from the bottom of the screen. Either answer closes it.</summary>
internal static class ConsentFormLayout
{
    /// <summary>What is under the form is seen whole for this long first.</summary>
    private const float LogoSeconds = 0.8f;

    public static Canvas Build(Action<bool> answer)
    {
        var canvas = new Canvas("Consent", Sheet.Order) { BlocksPointer = true };
        var sheet = Panel(Tone.Paper, 1160, 270,
            Sheet.Captioned("Your privacy", Tone.Main, 320).CenteredAt(Anchor.TopLeft, x: 200),
            Column(
                Fact("icons/flag", "Tumblix records the rounds you play, the screens you open and the adverts you see."),
                Fact("icons/lock", "It all stays on this computer. Nothing is ever sent anywhere."),
                Fact("icons/advert", "May it also use the adverts you have seen to choose the next one? You can play either way."))
                .Spaced(6).At(Anchor.BottomLeft, 40, 26),
            Column(Choice("Accept", Tone.Go, true), Choice("Decline", Tone.Quiet, false)).At(Anchor.Right, -40));
        // At -320 the sheet, 270 high, lies wholly below the screen's edge until the delay is
        // over. The real clock brings it up even if game time stands still.
        sheet.At(Anchor.Bottom, y: -320).TweenAnchoredY(14, 0.4f).Eased(Ease.OutBack).Delayed(LogoSeconds).On(TweenClock.Real);
        return canvas.With(sheet);

        // Build does not close the form itself, so ButtonFor gets the canvas along with the
        // action.
        Button Choice(string caption, Color tone, bool accepts) => Sheet.ButtonFor(new(caption, tone, () => answer(accepts)), canvas);
    }

    /// <summary>
    /// A row takes 52 + 20 + 720 = 792 units, which from the inset of 40 ends at 832 of the sheet's
    /// 1160 and leaves the right side to the buttons.
    /// </summary>
    private static Stack Fact(string icon, string text) =>
        Row(Icon(Picture.Art(icon), 52), new Label(TextStyle.Prose, text).Sized(720, 62).Aligned(TextAlign.Left)).Spaced(20);
}
