namespace MainGame.Playtest.Players;

/// <summary>Names the maps that a kind of <see cref="AutoPlayer"/> plays, or a kind of <see cref="Rounds.ScoreKeeper"/> keeps figures of.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PlaysAttribute(params Map[] maps) : Attribute
{
    public IReadOnlyList<Map> Maps => maps;
}
