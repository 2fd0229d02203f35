namespace MainGame.Rounds.DoorDashCastle;

/// <summary>Pick a Door's waypoint policy: bots learn from every door that anyone has touched.</summary>
public sealed class DDDestGetter : IDestinationGetter
{
    private const int Window = 13;
    private const float LookAhead = 1.5f;
    private const float PlainShrink = 0.35f;
    private const float BeyondDoor = 8;
    private const float SameRowWithin = 5;
    private const float SameLaneWithin = 5;
    private const float DetourDepth = 12;

    /// <summary>The nearest waypoint ahead that is not a door known to be solid.</summary>
    public Vector3 GetDestination(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount)
    {
        var nearest = Nearest(destinations, index + 1, index + Window, startPos, startPos,
            static (entry, offset) => entry is not { HasCollied: true, isSolid: true } && offset.Z > LookAhead);
        var target = destinations[nearest ?? index];
        index = nearest ?? Math.Min(index + 1, destinations.Count - 1);
        return destinations[index].IsDoorDash ? Aim(target, shrinkAmount) + Vector3.Forward * BeyondDoor : Aim(target, PlainShrink);
    }

    /// <summary>After a bounce: the way to the nearest door of the row that is known to be broken, or else one waypoint back.</summary>
    public Vector3 GetClosestBackward(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount)
    {
        var broken = Nearest(destinations, index - 7, index + 6, startPos, startPos,
            static (entry, offset) => entry is { IsDoorDash: true, HasCollied: true, isSolid: false } && MathF.Abs(offset.Z) < SameRowWithin);
        var detour = broken is not { } door ? null : Nearest(destinations, index - 14, index + 8, startPos, startPos with { X = destinations[door].Position.X },
            static (_, offset) => MathF.Abs(offset.Z) < DetourDepth && MathF.Abs(offset.X) < SameLaneWithin);
        index = detour ?? Math.Max(index - 1, 0);
        return Aim(destinations[index], shrinkAmount);
    }

    /// <summary>Of a run of entries, the nearest to the bot that suits; each is judged by its offset from a reference point.</summary>
    private static int? Nearest(List<Destination> destinations, int first, int last, Vector3 bot, Vector3 reference, Func<Destination, Vector3, bool> suits)
    {
        (int? Index, float Distance) best = (null, float.PositiveInfinity);
        for (var i = Math.Max(first, 0); i <= Math.Min(last, destinations.Count - 1); i++)
        {
            var distance = Vector3.DistanceSquared(destinations[i].Position, bot);
            if (distance < best.Distance && suits(destinations[i], destinations[i].Position - reference))
                best = (i, distance);
        }

        return best.Index;
    }

    /// <summary>A point of a waypoint's area, leaving out a share of its width on each side.</summary>
    private static Vector3 Aim(Destination target, float shrink)
    {
        var area = target.MeshRenderer.Bounds;
        return Rng.Game.PointOn(area with { Extents = area.Extents * new Vector3(1 - 2 * shrink, 0, 1) });
    }
}
