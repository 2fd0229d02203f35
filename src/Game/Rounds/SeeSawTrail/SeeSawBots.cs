namespace MainGame.Rounds.SeeSawTrail;

/// <summary>The brain of a Tilt Trail bot: it runs on through a bounce.</summary>
public sealed class SeeSawAI() : RaceAI(new SeeSawAIController())
{
    protected override bool StopsWhenBounced => false;
}

/// <summary>The body of a Tilt Trail bot: its weight tips the planks, and it jumps only at their ends.</summary>
public sealed class SeeSawAIController : RaceAIController
{
    protected override bool RidesSeeSaws => true;
}

/// <summary>Tilt Trail's waypoint policy: bots keep away from the sides of every waypoint but the last.</summary>
public sealed class SeeSawDestGetter : CourseChooser
{
    protected override Vector3 Aim(Bounds area, Vector3 startPos, float shrinkAmount, bool isLast)
    {
        var margin = isLast ? 0 : shrinkAmount * area.Size.X;
        return Rng.Game.PointOn(area with { Extents = area.Extents - Vector3.Right * margin });
    }
}
