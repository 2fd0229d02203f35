/*
 * Settles the differences between the local data and a remote record. Run takes the local figures
 * from LeaderboardController, decides the name first, and then passes trophies, level and coins
 * one by one to KeepHigher, which either sends the local value or stores the remote one.
 */
namespace MainGame.Lobby.Leaderboard;

/// <summary>The first meeting of an install with its player's record: of each number the higher one wins, on both sides.</summary>
public static class LeaderboardMerge
{
    public static void Run(UserScore remote)
    {
        var (leaderboard, player) = (LeaderboardController.Instance, PlayerDataManager.Instance.PlayerData);
        var local = leaderboard.ScoreFromLocalData();
        Log.Info($"zmolog SyncDataLeaderboardWithLocal remoteUser: {remote} ||------ localUserName: {local.Username}"
                 + $" -localTrophy: {local.Trophy}");

        // The remote name is taken only when the local one is still the default and the remote one
        // is not. It is stored as FittedName, without control characters or excess length.
        if (local.Username != SettingSave.NameDefault || remote.Username == SettingSave.NameDefault)
            leaderboard.UpdateUserNameAsync(local.Username);
        else
            SettingSave.playerData.UpdateName(remote.FittedName);

        Log.Info($"logranking localTrophy {local.Trophy} || userScore.Trophy {remote.Trophy}");
        KeepHigher(local.Trophy, remote.Trophy, leaderboard.UpdateTrophyAsync, player.SetTrophy);
        KeepHigher(local.Level, remote.Level, leaderboard.UpdateLevelAsync, player.SetLevel);
        KeepHigher(local.Coin, remote.Coin, leaderboard.UpdateCoinAsync, CoinManager.Instance.SetCoin);
    }

    private static void KeepHigher<T>(T local, T remote, Action<T> send, Action<T> take)
        where T : INumber<T>
    {
        // With 120 here and 90 there, 120 is sent. Equal values go to the other branch, which
        // stores the same number and sends nothing.
        if (local > remote)
            send(local);
        else
            take(remote);
    }
}
