using static MainGame.Rounds.Race4.WinterProps;

namespace MainGame.Rounds.Race4;

/// <summary>The sleighs that run characters down and the sleds that carry them. All of them drive one way and go back unseen.</summary>
public static class Sleighs
{
    private const float IglooRadius = 2.3f;
    private const float ReturnSeconds = 0.3f;
    private const float SledLength = 9;
    private const float SledGap = 2;
    private const float SledSpeed = 7;

    private static readonly ParticleStyle Spray = ParticleStyles.Dust with { Burst = 0, Rate = 26, Size = (0.35f, 0.7f), Speed = (2, 4), Area = Vector3.Right };
    private static readonly Material Ruts = Material.Matte with { CastsShadow = false };

    /// <summary>Sleighs that dash across the way from igloo to igloo, from the left and the right in turn.</summary>
    public static Feature Crossing(int tracks, float seconds) => stretch =>
    {
        var course = stretch.Course;
        foreach (var (track, along) in Stretch.Rows(tracks).Index())
        {
            var outward = Vector3.Right * (track % 2 * 2 - 1) * (stretch.Width / 2 + IglooRadius + 1);
            var (from, to) = (stretch.At(0, along) + outward, stretch.At(0, along) - outward);
            foreach (var (end, other) in new[] { (from, to), (to, from) })
            {
                course.Scenery.Add(Floe(Color.White), Placement.At(end - Vector3.Up * 0.05f, scale: new Vector3(1.2f, 1, 1.2f)));
                course.Root.Prop("Floe", end - Vector3.Up * 0.55f, new CylinderCollider(Waterways.PadRadius * 1.2f, 1));
                RaiseIgloo(course, end, facing: other);
            }

            Drive(course, from, to, seconds, delay: track * seconds * 0.4f, track);
        }
    };

    /// <summary>Sleighs that come out of igloos at the top of a slope and race down it, each in its lane.</summary>
    public static Feature Oncoming(int lanes, float seconds) => stretch =>
    {
        foreach (var (lane, across) in Stretch.Lanes(lanes).Index())
        {
            // The igloos stand in two rows, which leaves room to run between them.
            var (from, to) = (stretch.At(across, lane % 2 == 0 ? 0.95f : 0.8f), stretch.At(across, 0.03f));
            RaiseIgloo(stretch.Course, from, facing: to);
            Drive(stretch.Course, from, to, seconds, delay: lane * seconds * 0.6f, lane);
        }
    };

    /// <summary>A gap that a line of sleds crosses. They slide out from under the floor before it and in under the one after.</summary>
    public static Course SledTrain(this Course course, float length)
    {
        var gap = course.Claim(length);
        var (sunk, hidden) = (Vector3.Up * -0.12f, Vector3.Forward * (SledLength / 2 + 2));
        var (from, to) = (gap.Start + sunk - hidden, gap.End + sunk + hidden);
        var seconds = (to.Z - from.Z) / SledSpeed;
        var count = (int)MathF.Round((seconds + ReturnSeconds) * SledSpeed / (SledLength + SledGap));
        var (size, look) = (new Vector3(gap.Width, 0.5f, SledLength), Sled(gap.Width, SledLength));
        for (var i = 0; i < count; i++)
        {
            var deck = new BoxCollider(size) { Center = Vector3.Up * -size.Y / 2 };
            Run(course, from, to, seconds, delay: i * (seconds + ReturnSeconds) / count, deck, Node.Untagged).Show(look);
        }

        foreach (var side in Stretch.Sides)
        {
            var rail = Placement.At(gap.Middle + new Vector3(side * (gap.Width / 2 - 0.5f), -1.55f, 0), Vector3.Right * 90);
            course.Scenery.Add(Shapes.Capsule(0.25f, length + 4, segments: 8), rail, Props.Vapour, Palette.Sky);
        }

        return course;
    }

    private static void RaiseIgloo(Course course, Vector3 foot, Vector3 facing)
    {
        // Big and still, so the camera keeps out of it as out of a wall, instead of looking out of its doorway.
        var igloo = course.Root.Prop("Igloo", foot, new CapsuleCollider(IglooRadius, 2 * IglooRadius + 2));
        igloo.Layer = Layers.Ground;
        igloo.LookAt(facing);
        course.Scenery.Add(Igloo(IglooRadius), igloo.WorldMatrix, IceBricks);
        course.Scenery.Add(IglooDoor(IglooRadius), igloo.WorldMatrix);
    }

    private static void Drive(Course course, Vector3 from, Vector3 to, float seconds, float delay, int order)
    {
        var hull = new BoxCollider(new Vector3(2.2f, 1.5f, 4.2f)) { Center = Vector3.Up * 0.75f };
        var sleigh = Run(course, from, to, seconds, delay, hull, Tags.ObstacleBouncing);
        sleigh.Show(Sleigh, Material.Toy);
        sleigh.Show(Loads[order % Loads.Length]);
        sleigh.Child("Spray", new Vector3(0, 0.1f, -2)).Add(new ParticleEmitter(Spray) { PlayOnEnable = true });

        foreach (var side in Stretch.Sides)
        {
            var rut = Shapes.Plane(new Vector2(0.3f, Vector3.Distance(from, to))).Placed(new Vector3(side * 0.95f, 0.02f, 0));
            course.Scenery.Add(rut, Placement.Matrix((from + to) / 2, sleigh.Rotation, Vector3.One), Ruts, Palette.Orange);
        }
    }

    /// <summary>Sets up a run and returns the part of it that is seen and touched, which waits switched off for its first outing.</summary>
    private static Node Run(Course course, Vector3 from, Vector3 to, float seconds, float delay, Collider collider, string tag)
    {
        var run = course.Root.Child("Sleigh", from);
        run.LookAt(to);
        run.Add(new SleighMove(from, to)
        {
            durationDelayStartMove = delay,
            ease = Ease.Linear,
            timeDelayMove2End = 0,
            durationMove2End = seconds,
            timeDelayMove2Start = ReturnSeconds / 2,
            durationMove2Start = ReturnSeconds / 2,
        });
        var body = run.Prop("Body", Vector3.Zero, collider, tag);
        body.Add(new Outing(seconds));
        body.Active = false;
        return body;
    }
}
