using MainGame.Playtest.Players;

namespace MainGame.Playtest.Rounds;

/// <summary>Keeps the figures that only one map has. A subclass names its map with <see cref="PlaysAttribute"/>.</summary>
public class ScoreKeeper
{
    public virtual int[]? Goals => null;
    public virtual int? Steals => null;

    public static ScoreKeeper ForThisMap() => Discovery.ForMap<ScoreKeeper, PlaysAttribute>(plays => plays.Maps) ?? new ScoreKeeper();

    /// <summary>Comes after every frame.</summary>
    public virtual void Observe() { }
}
