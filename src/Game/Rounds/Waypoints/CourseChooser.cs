namespace MainGame.Rounds.Waypoints;

/// <summary>Chooses the nearest waypoint ahead among the next twelve, or a higher one of the same row.</summary>
public abstract class CourseChooser : IDestinationGetter
{
    private const int Window = 12;
    private const float SameRowWithin = 0.5f;
    private const float HigherBy = 2;

    /// <summary>How far along the course a waypoint must be to count as ahead.</summary>
    protected virtual float LookAhead => 1.5f;

    /// <summary>With nothing ahead the bot keeps its waypoint.</summary>
    public Vector3 GetDestination(ref int index, Vector3 startPos, List<Destination> destinations, float shrinkAmount)
    {
        var (first, end) = (index, Math.Min(index + Window, destinations.Count));
        var best = float.PositiveInfinity;
        for (var i = first; i < end; i++)
        {
            var toward = destinations[i].Position - startPos;
            if (toward.Z > LookAhead && toward.LengthSquared() < best)
                (index, best) = (i, toward.LengthSquared());
        }

        var chosen = destinations[index];
        for (var i = first; i < end; i++)
        {
            if (IsHigherInSameRow(destinations[i], chosen))
                chosen = destinations[i];
        }

        return Aim(chosen.MeshRenderer.Bounds, startPos, shrinkAmount, isLast: index == destinations.Count - 1);
    }

    /// <summary>The point of the chosen waypoint's area to run at.</summary>
    protected virtual Vector3 Aim(Bounds area, Vector3 startPos, float shrinkAmount, bool isLast) => Rng.Game.PointOn(area);

    private static bool IsHigherInSameRow(Destination other, Destination chosen) =>
        other.Position - chosen.Position is { Y: > HigherBy, Z: > -SameRowWithin and < SameRowWithin }
        && other.MeshRenderer.Node.Parent == chosen.MeshRenderer.Node.Parent;
}
