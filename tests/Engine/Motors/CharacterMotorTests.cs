/*
 * Puts the character motor through small named worlds and checks where it ends, whether it stayed
 * grounded and how far it moved in a step. The dictionary maps a name to a script, and the theory
 * looks the script up by that name and runs it in a fresh MotorWorld. A script sets up its solids,
 * runs or walks the hero, and then reads Path, which holds only the latest run. Many expected
 * positions are speed times time, less the character's radius of 0.5 where something solid stops
 * it.
 */
using MainGame.Playtest.Benchmarks;

namespace MainGame.Tests.Engine.Motors;

public sealed class CharacterMotorTests
{
    /// <summary>
    /// The longest move allowed in one fixed step on the way into a corner: at 0.02 s a step, the
    /// walk's speed of about 9.95 covers 0.199, so a larger jump means the corner threw the
    /// character.
    /// </summary>
    private const float FullStep = 0.205f;

    private static readonly Vector3 Ahead = Vector3.Forward * 10;

    private static readonly Dictionary<string, Action<MotorWorld>> Worlds = new()
    {
        ["falls and lands"] = world =>
        {
            world.Floor(top: -20);
            world.Run(2);
            Near(new Vector3(0, -20, 0), world.Position);
            Assert.True(world.Path[^1].Grounded);
        },
        ["jumps"] = world =>
        {
            world.Floor();
            // The character has to be standing before the launch; the next run then clears the
            // path, so the height and the airborne steps counted below belong to the jump alone.
            world.Run(0.1f);
            world.Hero.Launch = Vector3.Up * 10;
            world.Run(1);
            Assert.InRange(world.Path.Max(step => step.Position.Y), 1.6f, 1.85f);
            Assert.InRange(world.Path.Count(step => !step.Grounded), 31, 36);
        },
        ["climbs a slope just within the limit at full speed"] = world =>
        {
            world.Floor();
            world.Ramp(53);
            world.Walk(Ahead, 2);
            // Of the 20 units walked, 2 are flat and 18 go along the slope, which gives 18 × sin
            // 53° = 14.4. Speed is thus kept along the surface, not along the ground plan.
            Assert.InRange(world.Position.Y, 13.5f, 15);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
        },
        ["stands at the foot of a slope past the limit"] = world =>
        {
            world.Floor();
            // With the case above this brackets the steepest slope that can be walked between 53
            // and 58 degrees.
            world.Ramp(58);
            world.Walk(Ahead, 2);
            Assert.All(world.Path, step => Assert.True(step is { Grounded: true, Position.Y: < 0.1f }));
        },
        ["slides down a slope past the limit"] = world =>
        {
            world.Floor();
            world.Ramp(62);
            // At z = 6 the ramp is 4 × tan 62° = 7.5 high, so the character drops about 2.5 onto
            // it before it slides.
            world.Motor.SetPosition(new Vector3(0, 10, 6));
            world.Run(3);
            Assert.True(world.Path[^1] is { Grounded: true, Position.Y: < 0.1f });
        },
        ["stays grounded over a crest and down a fast descent"] = world =>
        {
            // The block's top is at 0 and ends at z = 2, just where the ramp begins to lead down,
            // which makes the crest.
            world.Box(new Vector3(0, -0.5f, -3), new Vector3(20, 1, 10));
            world.Ramp(-35);
            world.Walk(Ahead * 2, 1.5f);
            // 30 units at speed 20, less 2 on the flat, leave 28 × sin 35° = 16 of descent;
            // leaving the ground at the crest would fail the check below.
            Assert.True(world.Position.Y < -14);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
        },
        ["walks up and down a step"] = world =>
        {
            world.Floor();
            // Half of the box is sunk in the floor, so the step is 0.35 high; the next case uses
            // 0.5, and the limit lies between them.
            world.Box(new Vector3(0, 0, 5), new Vector3(10, 0.7f, 4));
            world.Walk(Ahead, 1.2f);
            Assert.InRange(world.Position.Z, 11.3f, 12.1f);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
        },
        ["is stopped by a step that is too high"] = world =>
        {
            world.Floor();
            world.Box(new Vector3(0, 0, 5), new Vector3(10, 1, 4));
            world.Walk(Ahead, 1);
            // The face of the step is at z = 3, and the character's radius of 0.5 keeps its centre
            // at 2.5.
            Near(new Vector3(0, 0, 2.5f), world.Position);
        },
        ["runs off a ledge without diving"] = world =>
        {
            world.Box(new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
            // The edge at z = 2 is reached after 0.2 s, which leaves about as long to fall. The
            // speed ahead must still be 10, and the small drop shows that it is not pulled down to
            // follow the ground.
            world.Walk(Ahead, 0.4f);
            Assert.Equal(10, world.Motor.Velocity.Z, 0.01f);
            Assert.InRange(world.Position.Y, -0.7f, -0.1f);
        },
        ["stands on the very edge"] = world =>
        {
            // The block ends at z = -0.3, so the character's centre hangs 0.3 past it, within the
            // radius of 0.5. Z has to stay exactly 0: no creeping off or back.
            world.Box(new Vector3(0, -0.5f, -2.3f), new Vector3(4, 1, 4));
            world.Run(2);
            Assert.True(world.Path[^1] is { Grounded: true, Position.Z: 0 });
        },
        ["crosses seams at full speed"] = world =>
        {
            for (var z = 0; z < 24; z++)
                world.Box(new Vector3(0, -0.5f, z), new Vector3(4, 1, 1));
            world.Walk(Ahead, 2);
            Near(new Vector3(0, 0, 20), world.Position);
            // The height must stay above 0 and under 0.03 on all steps, so neither sinking into a
            // seam nor hopping at one passes.
            Assert.All(world.Path, step => Assert.True(step is { Grounded: true, Position.Y: > 0 and < 0.03f }));
        },
        ["slides along a wall without extra speed"] = world =>
        {
            world.Floor();
            // The wall's face is at x = 0.52, a gap of 0.02 beside the character, and is made of
            // pieces so that the slide also crosses seams.
            for (var z = 0; z < 20; z += 2)
                world.Box(new Vector3(1.02f, 1, z), new Vector3(1, 2, 2));
            world.Walk(new Vector3(6, 0, 8), 2);
            // Only the part of the velocity along the wall counts: 8 × 2 s = 16, where turning the
            // whole speed of 10 along it would give 20.
            Near(new Vector3(0, 0, 16), world.Position);
        },
        ["rests in a sharp corner"] = world => RestsInCorner(world, halfAngle: 20),
        ["rests in a wide corner"] = world => RestsInCorner(world, halfAngle: 70),
        ["rides a moving platform"] = world =>
        {
            MotorWorld.Drive(world.Box(new Vector3(0, -0.5f, 0), new Vector3(3, 1, 3)), new Vector3(5, -8, 0));
            // 0.16 is how far the platform sinks in one step of 0.02 s at speed 8.
            world.Motor.SetPosition(new Vector3(0, -0.16f, 0));
            world.Run(2);
            Near(new Vector3(10, -16, 0), world.Position, tolerance: 0.15f);
        },
        ["turns with a turning platform"] = world =>
        {
            MotorWorld.Drive(world.Box(new Vector3(-4, -0.5f, 0), new Vector3(12, 1, 12)), degreesPerSecond: Vector3.Up * 90);
            world.Run(1.02f);
            // The character stands 4 to the right of the platform's centre, and a quarter turn
            // carries it to 4 behind that centre, facing right.
            Near(new Vector3(-4, 0, -4), world.Position);
            Near(Vector3.Right, world.Motor.CharacterForward);
        },
        ["stays upright on a tilting platform"] = world =>
        {
            MotorWorld.Drive(world.Box(new Vector3(-4, -0.5f, 0), new Vector3(12, 1, 12)), degreesPerSecond: Vector3.Forward * 15);
            world.Run(2);
            // After 2 s the tilt is 30 degrees, and the point 4 out from the centre has risen to
            // about 4 × sin 30° = 2.
            Assert.InRange(world.Position.Y, 1.8f, 2.2f);
            Near(Vector3.Up, world.Motor.CharacterUp);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
        },
        ["is shoved by a moving wall and hears of it"] = world =>
        {
            world.Floor();
            var wall = world.Box(new Vector3(0, 1, -3), new Vector3(6, 2, 1));
            MotorWorld.Drive(wall, Vector3.Forward * 8);
            world.Run(1);
            // The wall's front starts at z = -2.5 and moves 8, to 5.5; the radius adds 0.5.
            Near(new Vector3(0, 0, 6), world.Position);
            Assert.Contains(wall.Get<Collider>()!, world.Hero.Touched);
        },
        ["gets out of something that it starts in"] = world =>
        {
            world.Floor();
            world.Box(new Vector3(0.4f, 2, 0), new Vector3(2, 4, 8));
            world.Run(0.2f);
            // The box spans x from -0.6 to 1.4, so the shortest way out is to the left, to -0.6 -
            // 0.5 = -1.1.
            Near(new Vector3(-1.1f, 0, 0), world.Position);
        },
        ["finds footing in a wedge"] = world =>
        {
            // The two boards lean outward by 20 degrees and form a V whose sides are 70 degrees
            // steep, too steep to stand on singly; footing has to come from both together.
            foreach (var side in (int[])[-1, 1])
                world.Box(new Vector3(side, -2, 0), new Vector3(0.2f, 6, 8), new Vector3(0, 0, -side * 20));
            world.Run(2);
            // A second run clears the path, so the fall into the wedge does not count and only the
            // rest is judged.
            world.Run(0.5f);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
            Assert.InRange(world.LongestStep, 0, 0.002f);
        },
        ["does not pass a thin wall at sixty"] = world =>
        {
            world.Floor();
            world.Box(new Vector3(0, 2, 10), new Vector3(10, 4, 0.02f));
            // At speed 60 a step of 0.02 s covers 1.2, sixty times the wall's thickness, so
            // checking only the end of a step would miss the wall.
            world.Walk(Ahead * 6, 1);
            Near(new Vector3(0, 0, 9.5f), world.Position);
        },
        ["walks up a convex ramp onto a cylinder"] = world =>
        {
            world.Floor();
            world.Root.Child("Wedge").Add(new ConvexCollider([new(-2, 0, 1), new(2, 0, 1), new(-2, 0, 7), new(2, 0, 7), new(-2, 2, 7), new(2, 2, 7)]));
            world.Root.Child("Drum", new Vector3(0, 1, 10)).Add(new CylinderCollider(3.2f, 2));
            world.Walk(Ahead, 1);
            // One unit of floor and 6.32 of ramp use up 7.32 of the 10 walked, and the 2.68 left
            // lead from z = 7 to about 9.7 on the drum.
            Near(new Vector3(0, 2, 9.7f), world.Position, tolerance: 0.1f);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
        },
        ["fifty pass a funnel without passing through each other"] = world =>
        {
            world.Floor();
            foreach (var side in (int[])[-1, 1])
                world.Box(new Vector3(side * 9, 1, 13), new Vector3(0.5f, 2, 20), new Vector3(0, -side * 45, 0));
            // This query is lazy and creates a node for each runner it yields, so it must be
            // enumerated only once, as the list below does.
            var crowd = Enumerable.Range(0, 49).Select(n => world.Root.Child("Runner", new Vector3(n % 7 * 2 - 6.1f, 0, n / 7 * -2 - 2)).Add(new CharacterMotor()));
            List<CharacterMotor> all = [.. crowd, world.Motor];
            all.ForEach(motor => motor.Controller = new Walker(motor) { Steer = position => (new Vector3(0, 0, position.Z + 6) - position).Flat.Normalized * 10 });
            for (var moment = 0; moment < 40; moment++)
            {
                world.Run(0.2f);
                // Two radii make 1, so this allows an overlap of 0.01 between any two.
                Assert.All(all, a => Assert.DoesNotContain(all, b => a != b && Vector3.Distance(a.TransientPosition, b.TransientPosition) < 0.99f));
            }

            Assert.All(all, motor => Assert.True(motor.TransientPosition is { Z: > 21, Y: < 0.1f }));
        },
        ["walks round a shrinking sphere"] = world =>
        {
            var planet = world.Root.Child("Planet", Vector3.Up * -10).Add(new SphereCollider(10)).Node;
            // The sphere shrinks on the fixed step, the same beat on which the path is recorded.
            planet.TweenScale(0.6f, 6).On(TweenClock.FixedStep);
            world.Hero.UpAt = position => position - planet.Position;
            world.Hero.Steer = _ => world.Motor.CharacterForward * 10;
            world.Run(6);
            Assert.All(world.Path, step => Assert.True(step.Grounded));
            // The centre is at -10 and the radius ends at 6, so a height below -16 shows that the
            // walk reached the underside.
            Assert.Contains(world.Path, step => step.Position.Y < -16);
            Assert.Equal(6, Vector3.Distance(world.Position, planet.Position), 0.1f);
        },
        ["pushes a ball"] = world =>
        {
            world.Floor();
            var ball = world.Root.Child("Ball", new Vector3(0, 1, 3));
            ball.Add(new SphereCollider(1));
            ball.Add(new RigidBody());
            world.Walk(Ahead, 1);
            Assert.True(world.Position.Z > 6 && ball.Position.Z > world.Position.Z + 1, $"{world.Position} {ball.Position}");
            Assert.Equal(1, ball.Position.Y, 0.1f);
        },
        ["asks only about what it meets, and passes through what is refused"] = world =>
        {
            world.Floor();
            // The near face is at x = 0.7, which leaves 0.2 beside the character: close, but never
            // met, so the motor should not ask about it.
            var beside = world.Box(new Vector3(1.2f, 1, 3), new Vector3(1, 2, 4)).Get<Collider>()!;
            world.Hero.Refused = world.Box(new Vector3(0, 1, 6), new Vector3(4, 2, 1)).Get<Collider>();
            world.Walk(Ahead, 1);
            Near(Ahead, world.Position);
            Assert.DoesNotContain(beside, world.Hero.AskedAbout);
        },
    };

    public static TheoryData<string> Names => [.. Worlds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheCharacter(string name)
    {
        using var world = new MotorWorld();
        Worlds[name](world);
    }

    /// <summary>
    /// Builds two walls whose inner faces meet at z = 6 and open toward the character by twice the
    /// half angle, walks it in slightly off centre, and checks that it comes to rest. Steer stays
    /// set, so in the second run it is still pushing into the corner while it may hardly move.
    /// </summary>
    private static void RestsInCorner(MotorWorld world, float halfAngle)
    {
        world.Floor();
        foreach (var side in (int[])[-1, 1])
            world.Box(new Vector3(0, 1, 6) + Quaternion.Euler(0, -side * halfAngle, 0) * new Vector3(side * 0.5f, 0, -3), new Vector3(1, 2, 10), Vector3.Up * -side * halfAngle);
        world.Walk(new Vector3(1, 0, 9.9f), 1);
        Assert.InRange(world.LongestStep, 0, FullStep);
        world.Run(0.5f);
        Assert.InRange(world.LongestStep, 0, 0.002f);
    }

    /// <summary>
    /// Compares by straight-line distance, so the tolerance covers all three axes together.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.06f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
