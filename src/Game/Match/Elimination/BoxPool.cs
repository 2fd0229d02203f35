/*
 * Plays out the end of a round from the roster and the seating plan. Start settles the survivors,
 * then SeatEveryone builds one seat a frame and starts a Judge for each. The player's seat also
 * starts ZoomOn and ChooseWayOut, so the player must be among those seated. The Judges wait until
 * ZoomOn sets zooming, then make their seats celebrate or drop, and the player's Judge announces
 * the result.
 */
namespace MainGame.Match.Elimination;

/// <summary>Runs the knock-out screen: settles who goes on, seats the round's field, drops the rest, and moves the match on.</summary>
public sealed class BoxPool(SeatingPlan plan) : Component
{
    /// <summary>
    /// This and the button's delay count from the player's seating and must outlast the verdict:
    /// zooming is set after 3.3 seconds and survivors celebrate 3.5 later, at about 6.8, ahead of
    /// the button at 8.
    /// </summary>
    private const float WayOutSeconds = 9.6f;
    private const float NextButtonSeconds = 8;
    private const float CameraMoveSeconds = 1;
    private const float ZoomPitchDegrees = 45;
    private const float RankPanelHiddenY = 400;

    private static readonly Vector3 offsetCameraPosition = new(0, 2.15f, -2.77f);

    private readonly List<Seat> seated = [];

    /// <summary>Set when the camera turns back from the player; it releases the drops.</summary>
    private bool zooming;

    public required Camera mainCamera { get; init; }
    public required Widget rectRank { get; init; }
    public required Label txtRank { get; init; }
    public required Button btnNextRound { get; init; }
    public required Widget Question { get; init; }
    public required Widget Qualified { get; init; }
    public required Widget KnockedOut { get; init; }

    private static PlayerDataManager Roster => PlayerDataManager.Instance;

    /// <summary>All who outlast a second round that is no race share its last qualifying place.</summary>
    private int PlayerPlace => plan is { currentRound: 2, currentMap: { IsRace: false } and not Map.Soccer } && Roster.PlayerEntry.Alive
        ? Round.Qualifiers(plan.currentRound)
        : Roster.PlayerEntry.Rank;

    protected override void OnCreate() => btnNextRound.Clicked += GoToNextRound;

    protected override void Start()
    {
        // Settling comes first because the seats, the player's place and the way out are all
        // worked out from the roster.
        if (plan.currentRound != Round.Final)
            Roster.SettleSurvivors(Round.Qualifiers(plan.currentRound));
        StartRoutine(SeatEveryone());
        rectRank.Anchored = new Vector2(0, RankPanelHiddenY);
        txtRank.Format("{0}", PlayerPlace);
        AdService.instance.HideBanner();
    }

    private void GoToNextRound()
    {
        // Blocks a second click, which would ask for another advert and scene load while the first
        // is pending.
        btnNextRound.Interactable = false;
        AdService.instance.ShowInter(nameof(AdsSource.InGame), () => ScenesManager.Instance.LoadNextLevel(0));
    }

    private IEnumerable<Wait> SeatEveryone()
    {
        yield return Wait.Seconds(0.2f);
        foreach (var (position, entry) in plan.DrawSeats(Roster).Index())
        {
            var seat = Seat.Build(Node, plan.PositionOf(position), entry);
            seated.Add(seat);
            StartRoutine(Judge(seat, position));
            // Finds nothing until the player is seated. With the player at position 3, seats 0 to
            // 2 get theirs from the ForEach below once seat 3 is built, and seat 4 finds it here.
            seat.GivesWayTo = seated.Find(one => one.IsPlayers);
            if (seat.IsPlayers)
            {
                seated.ForEach(one => one.GivesWayTo = seat);
                StartRoutine(ZoomOn(seat));
                ChooseWayOut();
            }

            yield return Wait.NextFrame;
        }
    }

    private void ChooseWayOut()
    {
        if (!Roster.PlayerEntry.Alive || plan.currentRound == Round.Final)
            ScenesManager.Instance.LoadEnding(WayOutSeconds);
        else if (Roster.autoTransitScene)
            ScenesManager.Instance.LoadNextLevel(WayOutSeconds);
        else
            this.DelayFunction(() => btnNextRound.Node.Active = true, NextButtonSeconds);
    }

    private IEnumerable<Wait> ZoomOn(Seat seat)
    {
        var eye = mainCamera.Node;
        // Read before the first move, since the way back needs them. The wait of 2 seconds between
        // the moves must exceed CameraMoveSeconds, or the tweens would overlap.
        var (home, angles) = (eye.Position, eye.LocalEulerAngles);
        yield return Wait.Seconds(1.3f);
        Question.TweenAlpha(0, 0.3f);
        MoveCamera(seat.Node.Position + offsetCameraPosition, angles with { X = ZoomPitchDegrees });
        yield return Wait.Seconds(2);
        MoveCamera(home, angles);
        zooming = true;
        yield return Wait.Seconds(0.7f);
        rectRank.TweenAnchoredY(0, 1).Eased(Ease.OutBack);
    }

    private void MoveCamera(Vector3 position, Vector3 angles)
    {
        mainCamera.Node.TweenMove(position, CameraMoveSeconds).Eased(Ease.InOutCubic);
        mainCamera.Node.TweenRotate(Quaternion.Euler(angles), CameraMoveSeconds).Eased(Ease.InOutCubic);
    }

    private IEnumerable<Wait> Judge(Seat seat, int position)
    {
        while (!zooming)
            yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.01f * position);
        // Losers drop 1.5 to 3 seconds after the release and survivors celebrate at 3.5, so the
        // field thins out first. The wait above adds a hundredth of a second per position to
        // spread the seats out.
        yield return Wait.Seconds(seat.GoesOn ? 3.5f : 1.5f + Rng.Game.Range(0, 1.5f));
        if (seat.GoesOn)
            seat.Celebrate();
        else
            seat.Drop();
        if (seat.IsPlayers)
            Announce(seat.GoesOn);
    }

    private void Announce(bool goesOn)
    {
        AudioManager.Instance.PauseMusic();
        AudioManager.Instance.PlaySoundFX(goesOn ? SoundFX.Win : SoundFX.Lose);
        (goesOn ? Qualified : KnockedOut).Active = true;
    }
}
