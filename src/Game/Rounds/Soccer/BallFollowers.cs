namespace MainGame.Rounds.Soccer;

/// <summary>Which bots play which ball, by roster index, so that neither ball is left alone for long.</summary>
public sealed class BallFollowers
{
    private readonly Dictionary<BallController, HashSet<int>> followers = [];

    public int CountOn(BallController ball) => followers.TryGetValue(ball, out var set) ? set.Count : 0;

    /// <summary>Moves a bot onto a ball, and off every other.</summary>
    public void Follow(BallController ball, int index)
    {
        foreach (var (other, set) in followers)
        {
            if (other != ball)
                set.Remove(index);
        }

        if (!followers.TryGetValue(ball, out var mine))
            followers[ball] = mine = [];
        mine.Add(index);
    }
}
