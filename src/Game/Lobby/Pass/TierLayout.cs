using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Pass;

/// <summary>One tier of the sideways list: its number on a stretch of the road, between the rewards of the two tracks.</summary>
public sealed class TierLayout : IWidget
{
    public const float Width = 166;
    public const float Height = 400;

    /// <summary>From the road to the middle of each track.</summary>
    public const float TrackOffset = (Height - RewardCardLayout.Height) / 2;

    public TierLayout()
    {
        goCurrentUnlock.TweenScale(1.15f, 0.7f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        goRoadIn = HalfOfRoad(imgFillIn).At(Anchor.Left);
        goBackgroundFill = HalfOfRoad(imgFill).At(Anchor.Right);
        goStart = Group(Icon(Theme.Disc(Tone.Go), 60).With(Icon(Icons.Flag, 36).At(Anchor.Center, 1, 2)),
            Label(TextStyle.Body with { Size = 21 }, "Finish quests to unlock rewards!")
                .Sized(Width - 20, 130).At(Anchor.Center, y: TrackOffset),
            Icon(PassArt.Points, 104).At(Anchor.Center, y: -TrackOffset));
        goTierInfor = Group(
            Vip.At(Anchor.Top),
            Free.At(Anchor.Bottom),
            imgMedal.With(txtCurrentLevel.Filling(8, 6, 8, 8)));
        Widget = new Widget().Sized(Width, Height).With(goRoadIn, goBackgroundFill, goCurrentUnlock, goStart, goTierInfor);
    }

    public Widget Widget { get; }
    public Widget goStart { get; }
    public Widget goTierInfor { get; }
    public Widget goRoadIn { get; }
    public Widget goBackgroundFill { get; }
    public Image goCurrentUnlock { get; } = new Image(Theme.Flat(34)).Sized(72, 72).Colored(Palette.Cream);
    public Image imgFillIn { get; } = new() { Color = Tone.Reward };
    public Image imgFill { get; } = new() { Color = Tone.Reward };
    public Image imgMedal { get; } = new Image().Sized(60, 60);
    public Label txtCurrentLevel { get; } = new(TextStyle.Body with { Size = 26 });
    public RewardCardLayout Vip { get; } = new();
    public RewardCardLayout Free { get; } = new();

    /// <summary>The fill overhangs a little, so that no seam shows between two tiers.</summary>
    private static Image HalfOfRoad(Image fill) =>
        new Image { Color = Palette.Ink }.Sized(Width / 2, 22).With(fill.Filling(-0.5f, 4, -0.5f, 4));
}
