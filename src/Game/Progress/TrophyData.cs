using System.Collections.Immutable;

namespace MainGame.Progress;

/// <summary>The trophies that each final place wins or costs a player whose count lies in a range, both ends included.</summary>
public sealed record TrophyData(int beginTrophyRange, int endTrophyRange, ImmutableArray<int> listTrophyReward)
{
    public bool Holds(int trophies) => beginTrophyRange <= trophies && trophies <= endTrophyRange;
}
