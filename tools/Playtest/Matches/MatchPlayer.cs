using MainGame.Playtest.Driving;
using MainGame.Playtest.Players;
using MainGame.Playtest.Rounds;

namespace MainGame.Playtest.Matches;

/// <summary>One whole match, and the player's totals after it.</summary>
public sealed record MatchResult(List<Map> Maps, int Rank, int Revives, int Coins, int Level, int Trophies, int Errors, double ManagedMb) : IResult
{
    bool IResult.Failed => Errors > 0;
}

/// <summary>Plays match after match from the start screen on, by clicking what is on the screen.</summary>
/// <param name="afterFrame">For drawing what happens.</param>
public sealed class MatchPlayer(GameDriver game, PlayerMode mode, Action? afterFrame = null)
{
    private const float LongestMatchSeconds = 1200;
    private const float SecondsBetweenClicks = 0.5f;
    private const string Revive = "Revive";
    private const string NextGame = "NEXT GAME";

    /// <summary>What a player who wants to get on presses, by preference.</summary>
    private static readonly string[] Onward =
        ["Accept", "Close advert", Revive, "OK", "SPIN", "Not now", "Later", "No thanks", "Let's go!", "Close", "Next round", NextGame, "Play"];

    private readonly List<Map> maps = [];
    private AutoPlayer? player;
    private Node? scene;
    private int revives;
    private float nextClickAt;

    /// <summary>Stops after a match that went wrong. An error from before the first match counts for that match.</summary>
    public IEnumerable<MatchResult> Play(int matches)
    {
        for (var match = 0; match < matches; match++)
        {
            maps.Clear();
            revives = 0;
            game.Attempt(() => game.RunUntil(ActUntilPaid, LongestMatchSeconds));
            var (record, managedBytes) = (PlayerDataManager.Instance.PlayerData, GC.GetTotalMemory(forceFullCollection: true));
            var result = new MatchResult(
                [.. maps], PlayerDataManager.Instance.PlayerEntry.Rank, revives, CoinManager.Instance.TotalCoin, record.Level, record.Trophy,
                Report.Errors(game), Math.Round(managedBytes / 1048576.0, 1));
            yield return result;
            if (result.Errors > 0)
                yield break;
            game.LogLines.Clear();
        }
    }

    private bool ActUntilPaid()
    {
        afterFrame?.Invoke();
        if (scene != SceneManager.Root)
            OnNewScene();
        player?.Play(game);
        if (Time.RealNow < nextClickAt || (player is not null && !GameManager.Instance.TimeOver))
            return false;

        nextClickAt = Time.RealNow + SecondsBetweenClicks;
        if (Onward.FirstOrDefault(caption => game.FindControl(caption) is not null) is not { } choice)
            return false;
        if (choice == NextGame && maps.Count > 0)
            return true;
        revives += choice == Revive ? 1 : 0;
        game.Click(game.FindControl(choice)!);
        return false;
    }

    private void OnNewScene()
    {
        (scene, player) = (SceneManager.Root, null);
        game.App.Input.ReportButton(PointerButton.Primary, down: false);
        if (Maps.OfScene(SceneManager.ActiveScene.BuildIndex) is not { } map)
            return;
        maps.Add(map);
        player = mode == PlayerMode.Auto ? AutoPlayer.ForThisMap() : null;
    }
}
