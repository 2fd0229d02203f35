/*
 * Lays out one calendar card at the size it is given, as a plate with the picture between two
 * bands of text. DailyRewardUI fills in the contents and switches the rays and the claimed mark.
 */
using MainGame.Lobby.Prizes;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Daily;

/// <summary>The card of one day of the calendar.</summary>
public sealed class DayLayout : IWidget
{
    private const float BandHeight = 34;

    public DayLayout(float width, float height)
    {
        // The tighter side decides: a 206 by 196 card gets min(176, 112) = 112, the 290 by 408 one
        // min(260, 324) = 260.
        var pictureSize = MathF.Min(width - 30, height - 84);
        goRays = Icon(Picture.Art("rewards/rays"), height);
        goRays.Add(new starGlare());
        imgReward.Sized(pictureSize, pictureSize);
        // The rays are as wide as the card is high, which is more than the plate holds, so it has
        // to cut them off.
        imgPlate.ClipsChildren = true;
        imgCard.Sized(width, height).With(
            imgPlate.With(goRays, imgReward).Filling(11, BandHeight + 8, 11, 11 + Theme.Lip),
            txtDay.Sized(width - 30, BandHeight).At(Anchor.Top, y: -6),
            txtReward.Sized(width - 30, BandHeight).At(Anchor.Bottom, y: 17),
            goClaimed);
        imgReward.Anchored = goRays.Anchored = new Vector2(0, 11);
    }

    public Widget Widget => imgCard;
    public Image imgCard { get; } = new();
    public Image imgPlate { get; } = new(Theme.Well(Color.White, 16));
    public Image imgReward { get; } = new();
    public Image goRays { get; }
    public Label txtDay { get; } = new(TextStyle.Body);
    public Label txtReward { get; } = new(TextStyle.Body);
    public Image goClaimed { get; } = ClaimedMark.Cover(24);
}
