using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform.Consent;

/// <summary>The consent form. Either answer closes it.</summary>
internal static class ConsentFormLayout
{
    private const int Order = 700;

    public static Canvas Build(Action<bool> answer)
    {
        var canvas = new Canvas("Consent", Order);
        var panel = Panel(Tone.Paper, 800, 500,
            Captioned("Your privacy", Tone.Main, 420, 76).CenteredAt(Anchor.Top),
            Column(
                Fact("icons/flag", "Tumblix records the rounds you play, the screens you open and the adverts you see."),
                Fact("icons/lock", "It all stays on this computer. Nothing is ever sent anywhere."),
                Fact("icons/advert", "May it also use the adverts you have seen to choose the next one? You can play either way."),
                Row(Choice("Decline", Tone.Quiet, false), Choice("Accept", Tone.Go, true)).Spaced(28)).Spaced(20).At(Anchor.Bottom, y: 40));
        panel.At(Anchor.Center, y: -16).Scaled(0.8f).TweenScale(1, 0.3f).Eased(Ease.OutBack).On(TweenClock.Real);
        return canvas.With(Scrim(), panel);

        Button Choice(string caption, Color tone, bool accepts)
        {
            var button = Captioned(caption, tone, 260, 76).Add(new Button());
            button.Clicked += () =>
            {
                canvas.Destroy();
                answer(accepts);
            };
            return button;
        }
    }

    private static Stack Fact(string icon, string text) =>
        Row(Icon(Picture.Art(icon), 68), new Label(TextStyle.Prose with { Size = 26 }, text).Sized(610, 84).Aligned(TextAlign.Left)).Spaced(24);

    private static Image Captioned(string caption, Color tone, float width, float height) =>
        Slab(tone, width, height, new Label(TextStyle.Heading, caption).Filling(16, 4, 16, 4 + Theme.Lip));
}
