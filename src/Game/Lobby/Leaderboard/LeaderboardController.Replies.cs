/*
 * Takes the database's replies and turns them into the player's record, the top lists and their
 * events. OnReply queues a request with its handler, and Update runs the handlers of finished
 * requests, which store results and raise flags. Later in the same Update the flags become events,
 * so listeners are called on the main thread. The first record announced on an install is also
 * merged with the local save.
 */
using MainGame.Platform.Database;

namespace MainGame.Lobby.Leaderboard;

// The database answers on its own thread. Its replies wait in a queue and are taken up here, on the main thread, in the order asked.
public sealed partial class LeaderboardController
{
    private readonly Queue<(Task Request, Action Reply)> awaited = [];
    private bool sendLocalUserScoreUpdated;
    private bool sendListTopUserByLevelUpdated;
    private bool sendListTopUserByTrophyUpdated;

    /// <summary>The children whose top list could not be read the last time it was asked for.</summary>
    private readonly HashSet<string> unreadableOrders = [];

    protected override void Update()
    {
        // Stops at the first unfinished request, so a later one that is already done still waits
        // its turn. The entry is removed before its handler runs, and a handler may queue further
        // requests.
        while (awaited.TryPeek(out var next) && next.Request.IsCompleted)
            awaited.Dequeue().Reply();

        // The record is tested before the flag is taken, so without a record the flag stays up and
        // the announcement waits.
        if (localUserScore is { } own && TakeFlag(ref sendLocalUserScoreUpdated))
            AnnounceLocalUserScore(own);
        if (TakeFlag(ref sendListTopUserByLevelUpdated))
            eventListTopUserByLevelUpdated?.Invoke(this, new ListUserScoreArgs(listTopUserScoreByLevel));
        if (TakeFlag(ref sendListTopUserByTrophyUpdated))
            eventListTopUserByTrophyUpdated?.Invoke(this, new ListUserScoreArgs(listTopUserScoreByTrophy));
    }

    /// <summary>
    /// Lowers the flag and returns what it was, so several replies within one frame lead to a
    /// single event.
    /// </summary>
    private static bool TakeFlag(ref bool flag) => Interlocked.Exchange(ref flag, false);

    private void OnReply<T>(T request, Action<T> reply)
        where T : Task => awaited.Enqueue((request, () => reply(request)));

    /// <summary>
    /// Listeners hear of the record before the merge. The stored mark is set after it, so later
    /// announcements skip the merge.
    /// </summary>
    private void AnnounceLocalUserScore(UserScore own)
    {
        Log.Info($"zmolog LeaderboardController isSyncData {!IsSyncedDataWithRemote}");
        eventLocalUserScoreUpdated?.Invoke(this, new UserScoreArgs(own));
        if (IsSyncedDataWithRemote)
            return;
        GameManager.SyncDataLeaderboardWithLocal(own);
        IsSyncedDataWithRemote = true;
    }

    /// <summary>
    /// A failed read leaves the sync mark alone, so a later read can still merge. A missing record
    /// sets it, since there is nothing to merge.
    /// </summary>
    private void GetLocalUserScoreAsync() => OnReply(databaseReference.Child(UserID).GetValueAsync(), request =>
    {
        if (request.IsFaulted)
        {
            Log.Info("zmolog GetLocalUserScoreAsync task.IsFaulted");
        }
        else if (request.Result.HasChildren)
        {
            TakeLocalUserScore(UserScore.CreateUserScoreFromRecord(request.Result), "zmolog GetLocalUserScoreAsync ");
        }
        else
        {
            Log.Info("zmolog GetLocalUserScoreAsync no found user");
            PlayerPrefX.SetBool(IsFoundUserInRemoteKey, false);
            IsSyncedDataWithRemote = true;
        }
    });

    private void GetTopUserScoreByLevelAsync() =>
        GetTop(nameof(GetTopUserScoreByLevelAsync), UserScore.LevelPath, user => user.Level, top =>
        {
            (listTopUserScoreByLevel, sendListTopUserByLevelUpdated) = (top, true);
            // A player within the top list has the record in it already, which saves a separate
            // read.
            if (!CheckUpdateLocalUserByTop(top))
                GetLocalUserScoreAsync();
        });

    private void GetTopUserScoreByTrophyAsync() =>
        GetTop(nameof(GetTopUserScoreByTrophyAsync), UserScore.TrophyPath, user => user.Trophy, top =>
        {
            (listTopUserScoreByTrophy, sendListTopUserByTrophyUpdated) = (top, true);
            // No fallback read here: RefreshUserScore asks for the level list along with this one,
            // and that reply makes it.
            CheckUpdateLocalUserByTop(top);
        });

    /// <summary>An empty list is taken like any other: every season begins with one. A failed read keeps the list that is held.</summary>
    private void GetTop(string caller, string child, Func<UserScore, double> amount, Action<List<UserScore>> take) =>
        OnReply(databaseReference.GetLastByChildAsync(child, maxAmountUserScoreRetrieve), request =>
        {
            if (request.IsFaulted)
            {
                Log.Info($"zmolog {caller} task.IsFaulted {request.Status}");
                unreadableOrders.Add(child);
                return;
            }

            // Any successful read clears the mark, even an empty one, so IsTopListUnreadable
            // speaks of the last attempt.
            unreadableOrders.Remove(child);

            var records = UserScore.CreateListUserScoreFromRecord(request.Result);
            // This order is the ranking, as GetLocalUserRank returns the index plus 1. Of two
            // players with 500 trophies, the one with the earlier timestamp stands higher.
            var top = records.OrderByDescending(amount).ThenBy(user => user.Timestamp).ToList();
            take(top);
            if (request.Result.Count == 0)
                Log.Info($"zmolog {caller} no found user");
            else
                PrintListUserScore($"zmolog {caller}", top);
        });

    /// <summary>
    /// Returns whether the player was in the list, and takes over the record if so.
    /// </summary>
    private bool CheckUpdateLocalUserByTop(List<UserScore> top)
    {
        if (top.Find(user => user.UserID == UserID) is not { } own)
            return false;
        TakeLocalUserScore(own, "zmolog CheckUpdateLocalUserByTop user in top: ");
        return true;
    }

    /// <summary>
    /// Both ways of finding the record end here, so storing it, marking it found and asking for the
    /// announcement stay together.
    /// </summary>
    private void TakeLocalUserScore(UserScore? own, string logLine)
    {
        Log.Info(logLine + own);
        PlayerPrefX.SetBool(IsFoundUserInRemoteKey, true);
        (localUserScore, sendLocalUserScoreUpdated) = (own, true);
    }
}
