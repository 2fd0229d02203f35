/*
 * Fills the wait before the first map with a rising count of players while the scene loads in the
 * background. OnEnable starts LoadMap, which runs the count to its end, switches to the starting
 * message and then releases the scene. The numbers are drawn at random and do not follow the load,
 * so either of the two may finish first.
 */
namespace MainGame.Match.Matchmaking;

/// <summary>Counts the field in while the first map loads, and lets the map appear once it is ready and the connection is there.</summary>
public sealed class CountDown : Component
{
    private const float ArrivalSeconds = 0.6f;
    private const float StartingSeconds = 1.5f;

    private static readonly Vector3 StandingPoint = new(0, -0.01f, 0);
    /// <summary>
    /// The full field also serves when there is no current map. Its count starts at 14 to 21 and
    /// pauses for up to 0.25 seconds a step, so it lasts at most 37 * 0.25, about 9 seconds.
    /// </summary>
    private static readonly Pace FullField = new(Target: 50, FirstCount: (14, 21), LongestStepSeconds: 0.25f);
    private static readonly Pace SmallField = new(Target: 40, FirstCount: (7, 13), LongestStepSeconds: 0.3f);

    public required Node modelPlayer { get; init; }
    public required Label txtNumbers { get; init; }
    public required Widget goTextMatching { get; init; }
    public required Widget goTextStarting { get; init; }
    public required Slider Progress { get; init; }
    public required Grandstand Grandstand { get; init; }

    protected override void OnEnable()
    {
        modelPlayer.TweenMove(StandingPoint, ArrivalSeconds).Eased(Ease.OutBounce);
        // Shown before the map's field size is looked up, so a map for forty switches from 50 to
        // 40 at its first count.
        txtNumbers.Format("{0}/{1}", 0, FullField.Target);
        StartRoutine(LoadMap());
    }

    protected override void Start()
    {
        SkinManager.Instance.ApplyCharacterSkin(modelPlayer, SkinManager.Instance.playerSkin);
        PlayerActs(Animations.Wave);
    }

    private IEnumerable<Wait> LoadMap()
    {
        yield return Wait.NextFrame;
        var load = SceneManager.LoadAsync(SceneManager.Scene(ScenesManager.sceneToLoad));
        // Holds the loaded scene back, so that it cannot replace this one in the middle of the
        // count.
        load.AllowActivation = false;

        // A map that seats forty in round 1 counts up to forty.
        var pace = ScenesManager.CurrentMap is { SeatsForty: true } ? SmallField : FullField;
        // The upper bound is exclusive, hence the + 1. Counting in ones up to and including the
        // target makes the display end on a full field.
        for (var found = Rng.Game.Range(pace.FirstCount.Min, pace.FirstCount.Max + 1); found <= pace.Target; found++)
        {
            ShowCount(found, pace.Target);
            yield return Wait.Seconds(Rng.Game.Range(0, pace.LongestStepSeconds));
        }

        ShowStarting();
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        // Waits at least once, so the starting message stays up for 1.5 seconds even if the map
        // was ready long before. Without a connection AllowActivation remains false, and the
        // status is read again after each further wait.
        while (!load.AllowActivation)
        {
            yield return Wait.Seconds(StartingSeconds);
            PlayerPrefX.SetBool(ResumeAdsHandle.IS_PLAY_FIRST_TIME, true);
            load.AllowActivation = NetworkChecking.Instance.internetStatus;
        }
    }

    private void ShowCount(int found, int target)
    {
        txtNumbers.Format("{0}/{1}", found, target);
        // The cast avoids whole-number division, which would keep the bar at 0 until the last
        // count; 25 of 50 gives 0.5.
        Progress.Value = (float)found / target;
        // The player is one of those counted, so a count of 50 admits 49 opponents.
        Grandstand.Admit(opponents: found - 1);
    }

    private void ShowStarting()
    {
        txtNumbers.Text = "";
        goTextMatching.Active = false;
        goTextStarting.Active = true;
        Grandstand.Cheer();
        PlayerActs(Animations.Cheer);
        AudioManager.Instance.PlaySoundFX(SoundFX.Confetti);
    }

    /// <summary>
    /// Looks up the animator by the model type of the current skin, the same skin that Start
    /// applies before its first call.
    /// </summary>
    private void PlayerActs(int animation) =>
        CharacterModel.AnimatorOf(modelPlayer, SkinManager.Instance.playerSkin.characterModelType).SetInt(AnimatorIds.Animation, animation);

    /// <summary>How the counter runs; both ends of the first count can come up.</summary>
    private sealed record Pace(int Target, (int Min, int Max) FirstCount, float LongestStepSeconds);
}
