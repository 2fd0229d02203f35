namespace MainGame.Rounds.Planet;

/// <summary>Keeps its object where another is.</summary>
public sealed class FollowObject(Node target) : Component
{
    protected override void LateUpdate() => Node.Position = target.Position;
}
