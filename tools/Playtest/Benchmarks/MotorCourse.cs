/*
 * Lays out a floor, a staggered field of boxes and a crowd of runners, all under the node it is
 * given. Each runner's Walker steers towards one shared goal beyond the boxes, which forces the
 * crowd through the gaps.
 */
namespace MainGame.Playtest.Benchmarks;

/// <summary>Fifty capsules that crowd through a field of boxes: the motor's benchmark, and the engine's proving ground.</summary>
public static class MotorCourse
{
    private static readonly Vector3 Goal = new(0, 0, 95);

    public static void Build(Node root)
    {
        var floor = Material.Toy with { Pattern = Pattern.Chevrons };
        // The centre lies half the thickness down, so the top is at height 0, where the runners
        // start.
        Block(root, new Vector3(0, -0.5f, 0), new Vector3(60, 1, 200)).Show(Shapes.RoundedBox(new Vector3(60, 1, 200)), floor, Palette.Sky);

        var boxSize = new Vector3(1.5f, 1, 1.5f);
        var box = Shapes.RoundedBox(boxSize);
        for (var j = 0; j < 30; j++)
        {
            // Odd rows shift by 2.5, half the spacing: row 0 starts at x -22.5, row 1 at -20.
            for (var i = 0; i < 10; i++)
                Block(root, new Vector3(-22.5f + 5 * i + j % 2 * 2.5f, 0.5f, -70 + 5 * j), boxSize).Show(box, color: Palette.Orange);
        }

        var capsule = Shapes.Capsule(0.5f, 1.6f).Placed(Vector3.Up * 0.8f);
        for (var n = 0; n < 50; n++)
        {
            // Ten abreast: runner 23 starts at x -3, z -86.
            var runner = root.Child("Runner", new Vector3(-9 + 2 * (n % 10), 0, -90 + 2 * (n / 10)));
            runner.Show(capsule, color: Palette.Party[n % Palette.Party.Count]);
            var motor = runner.Add(new CharacterMotor());
            motor.Controller = new Walker(motor) { Steer = position => (Goal - position).Flat.Normalized * 10 };
        }
    }

    /// <summary>
    /// Adds only the collider and returns the node, so that the caller can give it a look.
    /// </summary>
    public static Node Block(Node parent, Vector3 center, Vector3 size) => parent.Child("Block", center).Add(new BoxCollider(size)).Node;
}
