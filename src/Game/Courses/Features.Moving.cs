/*
 * Builds obstacles as features: each factory captures its numbers and returns a function that
 * places nothing until it is called with a stretch, as Course.Ramp does once the floor and
 * waypoints are down. Whatever moves becomes a node under the course's root with its own collider
 * and mover, while beams, posts and painted lines that stand still go to the scenery or the
 * course's helpers. Neighbours differ in starting side, delay or direction, so that a row does not
 * move as one. SpinningBar is shared: it builds the hub and bar, and SpinningBars adds the
 * turning.
 */
namespace MainGame.Courses;

// Obstacles that move over a stretch of floor.
public static partial class Features
{
    /// <summary>Great balls that swing across the way, one after another out of step.</summary>
    public static Feature Swings(int count, float seconds = 1.6f) => stretch =>
    {
        const float rope = 9.5f, radius = 1.9f;
        var course = stretch.Course;
        // The ball's lowest point clears the floor by 0.15.
        var height = rope + radius + 0.15f;
        // The angle at which the ball's centre hangs over the floor's edge, up to 62 degrees. A
        // width of 10 gives asin(5 / 9.5), about 32; a width of 20 would pass the rope's length,
        // so the inner limit keeps Asin valid and the cap applies.
        var end = Vector3.Forward * MathF.Min(MathF.Asin(MathF.Min(stretch.Width / 2 / rope, 1)) * Scalar.RadiansToDegrees, 62);
        var (ball, rod) = (Shapes.Sphere(radius, segments: 20), Shapes.Cylinder(0.16f, rope, segments: 8).Placed(Vector3.Up * -rope / 2));
        foreach (var (i, along) in Stretch.Rows(count).Index())
        {
            var pivot = course.Root.Child("Swing", stretch.At(0, along) + Vector3.Up * height);
            var frame = stretch with { Width = stretch.Width + 3.5f };
            course.Posts(frame, along, height, course.Theme.Posts);
            course.Scenery.Add(Shapes.Capsule(0.4f, frame.Width + 1, segments: 10), Placement.At(pivot.Position, Vector3.Forward * 90), color: Palette.Cream);

            var from = pivot.LocalEulerAngles = i % 2 == 0 ? end : -end;
            pivot.Show(rod, color: Palette.Cream);
            pivot.Add(new ObstacleRotateLoop(from, -from) { timeRotate = seconds, timeStartDelay = i * 0.37f });
            var bob = pivot.Prop("Ball", Vector3.Up * -rope, new SphereCollider(radius), Tags.ObstacleBouncing);
            bob.Add(new Wobble(bob.Child("Look").Show(ball, Surfaces.Hazard, Palette.Coral).Node));
        }
    };

    /// <summary>Low bars that sweep round a hub, side by side and against each other.</summary>
    public static Feature SpinningBars(int rows, int perRow, float degreesPerSecond = 70) => stretch =>
    {
        // Half the smaller side of one bar's cell, less 1 to spare: a cell of 10 by 8 gives 3. A
        // cell must measure more than 2 each way, or no reach is left.
        var reach = MathF.Min(stretch.Width / perRow, stretch.Length / rows) / 2 - 1;
        var spots = Stretch.Rows(rows).SelectMany((along, row) => Stretch.Lanes(perRow).Select((across, lane) => (stretch.At(across, along), row + lane)));
        foreach (var (foot, order) in spots)
            SpinningBar(stretch.Course, foot, reach).Add(new ObjectRotateAroundAxis(Vector3.Up) { speed = order % 2 == 0 ? degreesPerSecond : -degreesPerSecond });
    };

    /// <summary>Walls that shuttle from side to side and sweep characters with them.</summary>
    public static Feature SlidingWalls(int rows, float seconds = 1.8f) => stretch =>
    {
        var size = new Vector3(stretch.Width * 0.34f, 2.8f, 1.2f);
        var look = Shapes.RoundedBox(size, radius: 0.4f, smoothness: 2);
        var stripes = Surfaces.Hazard with { Pattern = Pattern.Diagonals, PatternSize = 2.4f };
        foreach (var (row, along) in Stretch.Rows(rows).Index())
        {
            // Even rows start at the left, odd ones at the right. The wall's centre stops at 0.66
            // of the half-width, so its outer face ends flush with the floor's edge.
            var side = (row % 2 * 2 - 1) * (1 - size.X / stretch.Width);
            var (from, to) = (stretch.At(side, along) + Vector3.Up * size.Y / 2, stretch.At(-side, along) + Vector3.Up * size.Y / 2);
            var wall = stretch.Course.Root.Prop("Wall", from, new BoxCollider(size));
            wall.Show(look, stripes, Palette.Orange);
            wall.Add(new ObjectMove2Point(from, to) { durationMove2End = seconds, durationMove2Start = seconds, ease = Ease.InOutSine, durationDelayStartMove = row * 0.5f });
            stretch.Course.Line(stretch, along, stretch.Course.Theme.Underside, Material.Matte, depth: 0.3f);
        }
    };

    /// <summary>A hub with a bar through it, standing still; the caller makes it turn.</summary>
    public static Node SpinningBar(Course course, Vector3 foot, float reach)
    {
        const float radius = 0.4f;
        var hub = course.Root.Prop("Hub", foot + Vector3.Up * 0.6f, new CapsuleCollider(0.75f, 2.6f));
        hub.Show(Shapes.Capsule(0.75f, 2.6f), color: course.Theme.Posts);
        // Only the bar has the bouncing tag, not the hub. As the hub's child it turns with it,
        // between 0.2 and 1 above the foot.
        var bar = hub.Prop("Bar", Vector3.Zero, new CapsuleCollider(radius, 2 * reach), Tags.ObstacleBouncing);
        bar.LocalEulerAngles = Vector3.Forward * 90;
        bar.Show(Shapes.Capsule(radius, 2 * reach, segments: 12), Surfaces.Hazard, Palette.Coral);
        return hub;
    }
}
