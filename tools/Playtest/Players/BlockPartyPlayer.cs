namespace MainGame.Playtest.Players;

/// <summary>Keeps to the middle of the deck, lines up with the nearest way through the next row, and jumps the hurdles, with a human's timing.</summary>
[Plays(Map.BlockParty)]
public sealed class BlockPartyPlayer : AutoPlayer
{
    private const float HomeZ = 2;
    private const float Elbowroom = 1.2f;

    /// <summary>A row can be made out once it has risen this far, and is behind the player once it has come this far past.</summary>
    private const float InViewAbove = -4, PastBy = 1;

    private static readonly (float Min, float Max) SecondsToReadARow = (0.25f, 0.8f);
    private static readonly (float Min, float Max) SecondsBeforeAHurdle = (0.1f, 0.5f);

    private ObstacleMover? row;
    private float readAt;
    private float jumpLead;

    protected override (Vector3 Direction, bool Jump) Decide()
    {
        var way = DestinationManager.Instance.Destinations
            .Where(block => block.MeshRenderer.Node.IsLive && block.Position.Y > InViewAbove && block.Position.Z > Position.Z - PastBy)
            .MinBy(block => (MathF.Round(block.Position.Z), MathF.Abs(LaneThrough(block) - Position.X)));
        if (way is null)
            return (Approach(Position.X), false);

        var next = way.MeshRenderer.Node.GetAbove<ObstacleMover>()!;
        if (next != row)
        {
            (row, readAt) = (next, Time.Now + Whim.Range(SecondsToReadARow.Min, SecondsToReadARow.Max));
            jumpLead = Whim.Range(SecondsBeforeAHurdle.Min, SecondsBeforeAHurdle.Max);
        }

        var isTimeToJump = way.Position.Z - Position.Z < 1 + (next.moveSpeed + Motor.Velocity.Z) * jumpLead;
        return (Approach(Time.Now < readAt ? Position.X : LaneThrough(way)), IsOnGround && !way.isBlankBlock && isTimeToJump);
    }

    private Vector3 Approach(float lane)
    {
        var spot = new Vector3(lane, 0, HomeZ);
        return (spot - Position).Flat.Length() > 0.5f ? Toward(spot) : Vector3.Zero;
    }

    private float LaneThrough(Destination way) =>
        Math.Clamp(Position.X, way.MeshRenderer.Bounds.Min.X + Elbowroom, way.MeshRenderer.Bounds.Max.X - Elbowroom);
}
