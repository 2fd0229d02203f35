namespace MainGame.Playtest.Players;

/// <summary>Keeps to the middle of the deck, lines up with the nearest way through the next row that it can see, and jumps the hurdles.</summary>
[Plays(Map.BlockParty)]
public sealed class BlockPartyPlayer : AutoPlayer
{
    private const float HomeZ = 2;
    private const float Elbowroom = 1.2f;
    private const float SecondsToClearAHurdle = 0.3f;

    /// <summary>A row can be made out once it has risen this far, and is behind the player once it has come this far past.</summary>
    private const float InViewAbove = -4, PastBy = 1;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var way = DestinationManager.Instance.Destinations
            .Where(block => block.MeshRenderer.Node.IsLive && block.Position.Y > InViewAbove && block.Position.Z > Position.Z - PastBy)
            .MinBy(block => (MathF.Round(block.Position.Z), MathF.Abs(LaneThrough(block) - Position.X)));
        var spot = new Vector3(way is null ? Position.X : LaneThrough(way), 0, HomeZ);
        var direction = (spot - Position).Flat.Length() > 0.5f ? Toward(spot) : Vector3.Zero;
        if (way is not { isBlankBlock: false })
            return (direction, false);
        var closingSpeed = way.MeshRenderer.Node.GetAbove<ObstacleMover>()!.moveSpeed + Motor.Velocity.Z;
        return (direction, IsOnGround && way.Position.Z - Position.Z < 1 + closingSpeed * SecondsToClearAHurdle);
    }

    private float LaneThrough(Destination way) =>
        Math.Clamp(Position.X, way.MeshRenderer.Bounds.Min.X + Elbowroom, way.MeshRenderer.Bounds.Max.X - Elbowroom);
}
