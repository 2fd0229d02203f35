using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Rounds.StatuesGame;

/// <summary>
/// Tells the field what the bear is doing: a light that flashes on the screen, lamps over the path and beside the bear, the bear's
/// own eyes, a beam from them while it looks, and its count.
/// </summary>
public sealed class BearLight
{
    private const float FadeSeconds = 0.375f;
    private const int CountTo = 5;

    private static readonly Color Green = Color.Rgb(0x3BE37A);
    private static readonly Color Red = Color.Rgb(0xFF3B4E);

    private readonly Image imgLight;
    private readonly Label txtCount;
    private readonly List<MeshRenderer> lamps = [];
    private readonly List<Node> gazes = [];

    public BearLight(RoundHud hud)
    {
        // Beside the clock, where the eye goes for the time left.
        // An empty socket in a cream rim until the light first shows.
        var rim = Icon(Theme.Disc(Palette.Cream), 150).CenteredAt(Anchor.Top, x: 210, y: -82);
        var socket = Icon(Theme.Disc(Palette.Ink.Lighter(0.15f)), 136).CenteredAt(Anchor.Top, x: 210, y: -82);
        imgLight = Icon(Theme.Disc(Color.White), 128).CenteredAt(Anchor.Top, x: 210, y: -82);
        imgLight.Alpha = 0;
        txtCount = Label(new TextStyle(76) { Color = Palette.Cream }, width: 140).CenteredAt(Anchor.Top, x: 210, y: -82).Scaled(0);
        hud.Extras.With(rim, socket, imgLight, txtCount);
    }

    /// <summary>A glowing globe that takes the light's colour, for the world.</summary>
    public void AddLamp(MeshRenderer lamp)
    {
        lamp.Color = Green;
        lamps.Add(lamp);
    }

    /// <summary>Something that shows only while the bear looks.</summary>
    public void AddGaze(Node gaze)
    {
        gaze.Active = false;
        gazes.Add(gaze);
    }

    /// <summary>After a while, turns the lamps and flashes the light on the screen twice; then it stays lit, so that nobody misses it.</summary>
    public void ShowGuideLight(bool green, float delay = 0)
    {
        imgLight.KillTweens();
        imgLight.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => Switch(green))
            .Append(imgLight.TweenAlpha(1, FadeSeconds))
            .Append(imgLight.TweenAlpha(0, FadeSeconds))
            .Append(imgLight.TweenAlpha(1, FadeSeconds))
            .Append(imgLight.TweenAlpha(0, FadeSeconds))
            .Append(imgLight.TweenAlpha(1, FadeSeconds));
    }

    /// <summary>Shows the numbers of the bear's count, evenly over its time.</summary>
    public void ShowCount(float seconds)
    {
        txtCount.KillTweens(complete: true);
        var count = txtCount.Sequence();
        for (var number = 1; number <= CountTo; number++)
        {
            var shown = number;
            count.AppendCallback(() =>
            {
                txtCount.Format("{0}", shown);
                UIDotween.Popup(txtCount, 1.25f, 0.9f, 1);
            }).AppendInterval(seconds / CountTo);
        }

        count.AppendCallback(() => UIDotween.PopDown(txtCount));
    }

    private void Switch(bool green)
    {
        (imgLight.Alpha, imgLight.Color) = (0, green ? Green : Red);
        foreach (var lamp in lamps)
            lamp.Color = green ? Green : Red;
        foreach (var gaze in gazes)
            gaze.Active = !green;
    }
}
