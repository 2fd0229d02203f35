/*
 * Builds the poster of a full-screen house advert and wires its controls to the FullScreenAdvert
 * component that runs the countdown. Curtain and Build are separate, so that a caller can block
 * clicks with the canvas first and attach the poster to it later. Build makes the widgets the
 * component needs, lays the same widgets out in one group and adds the component to that group.
 * Nothing here closes the advert: the caller watches the component's IsClosed and destroys the
 * canvas.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform.Adverts;

/// <summary>A house advert as a poster over the whole screen.</summary>
internal static class FullScreenAdvertLayout
{
    /// <summary>Over the game's screens and the platform's sheets.</summary>
    private const int Order = 800;

    /// <summary>The canvas of an advert; unseen, but no click passes it.</summary>
    public static Canvas Curtain() => new("Advert", Order) { BlocksPointer = true };

    public static FullScreenAdvert Build(HouseAdvert advert, AdFormat format)
    {
        // The offset puts the middle of the picture at 340, 340 of a 1280 by 720 screen (640 - 300
        // and 360 - 20), which is where Rays centres its glow and beams. Move them together.
        var art = Icon(advert.Picture, 500).At(Anchor.Center, -300, 20);
        var screen = new FullScreenAdvert(format)
        {
            Poster = art.Named("Poster").Add(new Button()),
            Skip = Corner("Skip", Tone.Quiet).Named("Skip advert").Add(new Button()),
            Close = Corner("Continue", Tone.Go).Named("Close advert").Add(new Button()),
            Status = Label(TextStyle.Heading, width: 600),
            Progress = Bar(Tone.Reward, 520, 28),
        };
        // Skip and Close sit in the same corner, which works because the component activates at
        // most one of them at a time.
        var poster = Group(
            new Image(Rays(advert.Ground)) { Fit = ImageFit.Cover }.Filling(),
            art,
            Words(advert).At(Anchor.Center, 280, 30),
            AdViewLayout.Mark(170, 46).At(Anchor.TopLeft, 28, -28),
            Column(screen.Status, screen.Progress).Spaced(8).At(Anchor.Bottom, y: 36),
            screen.Skip,
            screen.Close);

        // Starting at -2 degrees and swinging to 2 and back rocks the picture evenly about the
        // upright.
        art.LocalRotation = Quaternion.Euler(0, 0, -2);
        art.TweenLocalRotate(Quaternion.Euler(0, 0, 2), 1.4f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo).On(TweenClock.Real);
        Pop(art);
        screen.Poster.Clicked += () => Pop(art);
        return poster.Add(screen);
    }

    /// <summary>
    /// The scale is set back to 0.8 first, so every press gives a full pop; OutBack carries it a
    /// little past 1 before it settles.
    /// </summary>
    private static void Pop(Widget art) => art.Scaled(0.8f).TweenScale(1, 0.4f).Eased(Ease.OutBack).On(TweenClock.Real);

    private static Stack Words(HouseAdvert advert) => Column(
        Label(new TextStyle(40), advert.Topic).Colored(Tone.Reward),
        new Label(new TextStyle(72), advert.Headline).Sized(580, 180),
        Panel(Tone.Paper, 560, 140, new Label(TextStyle.Prose with { Size = 28 }, advert.Line).Filling(28, 14, 28, 14 + Theme.Lip)));

    private static Image Corner(string caption, Color tone) => Sheet.Captioned(caption, tone, width: 220).At(Anchor.TopRight, -28, -24);

    /// <summary>Opaque and in one picture, so that the whole screen is filled only once.</summary>
    private static Picture Rays(Color ground)
    {
        // Each wedge is 420 wide at 1600 from its tip, about 15 degrees, so twelve of them at
        // steps of 30 degrees leave gaps as wide as themselves. The farthest corner is about 1014
        // from the centre, so the outer ends stay out of sight.
        var rays = Enumerable.Range(0, 12).Select(ray => FormattableString.Invariant(
            $"""<path d="M0 0 1600-210V210Z" transform="translate(340 340) rotate({ray * 30})"/>"""));
        return Picture.Svg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
              <radialGradient id="glow" gradientUnits="userSpaceOnUse" cx="340" cy="340" r="1000">
                <stop stop-color="{ground.Lighter(0.55f).Hex}"/>
                <stop offset=".45" stop-color="{ground.Hex}"/>
                <stop offset="1" stop-color="{ground.Darker(0.25f).Hex}"/>
              </radialGradient>
              <rect width="1280" height="720" fill="url(#glow)"/>
              <g fill="#fff" opacity=".13">{string.Concat(rays)}</g>
            </svg>
            """);
    }
}
