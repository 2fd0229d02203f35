namespace MainGame.Courses;

/// <summary>Pieces of a course that are not one plain floor.</summary>
public static class Crossings
{
    private const float SlatLength = 2;

    /// <summary>An arrow standing upright with its point along y, facing along z, about two units long.</summary>
    private static readonly Mesh SignArrow = Shapes.Prism(
        [new(0, 1), new(-1, -0.1f), new(-0.42f, -0.1f), new(-0.42f, -0.95f), new(0.42f, -0.95f), new(0.42f, -0.1f), new(1, -0.1f)],
        height: 0.08f, rounding: 0).Placed(turn: Vector3.Right * -90);

    private static readonly Material Paint = new() { CastsShadow = false, Glow = 0.25f };

    extension(Course course)
    {
        /// <summary>Rows of pads with a gap before each row and after the last.</summary>
        public Course SteppingStones(int lanes, int rows, float gap, float length = 7)
        {
            for (var row = 0; row < rows; row++)
            {
                var stretch = course.Gap(gap).Claim(length);
                foreach (var (lane, across) in Stretch.Lanes(lanes).Index())
                {
                    var stone = stretch with { Start = stretch.At(across, 0), Width = stretch.Width / lanes - (lanes > 1 ? 1.8f : 0) };
                    course.Floor(stone, course.Theme.Floors[(row + lane) % course.Theme.Floors.Count], Surfaces.Dots);
                    course.Waypoint(stone.At(0, 0.8f), stone.Width / 2);
                }
            }

            return course.Gap(gap);
        }

        /// <summary>A gap, and beyond it pads side by side at some offsets from the middle. A pad brings its own floor and waypoint.</summary>
        public Course Hop(float gap, Feature pad, (float Width, float Length) size, float[] at, float rise = 0)
        {
            var row = course.Gap(gap, rise).Claim(size.Length);
            foreach (var offset in at)
                pad(row with { Start = row.Start + Vector3.Right * offset, Width = size.Width });
            return course;
        }

        /// <summary>
        /// A railed way that winds between walls too tall to jump: slow, but with nothing to fall off. A wall's look is made to its size.
        /// The walls may stand beyond a plain run-in: a bot takes off from the edge of the floor before, and a crowd that lands
        /// with the first wall in its face piles up against it.
        /// <paramref name="arrows"/>, if given, are painted on the near face of each wall by its open end, pointing the way round:
        /// from behind, one wall looks much like the next, and a runner who holds straight on would find the opening only by bumping along it.
        /// </summary>
        public Course Slalom(float length, int walls, Func<Vector3, Mesh> lookOfSize, float runIn = 0, Color? arrows = null)
        {
            const float blocked = 0.56f;
            var whole = course.Claim(length);
            course.Floor(whole, course.FloorColor, course.Theme.FloorMaterial);
            Features.Rails(whole);
            var stretch = whole with { Start = whole.At(0, runIn / length), Length = length - runIn };
            var size = new Vector3(stretch.Width * blocked, 2.6f, 1);
            var look = lookOfSize(size);
            foreach (var (row, along) in Stretch.Rows(walls).Index())
            {
                var side = row % 2 * 2 - 1;
                var wall = course.Root.Prop("Wall", stretch.At(side * (1 - blocked), along) + Vector3.Up * size.Y / 2, new BoxCollider(size));
                course.Scenery.Add(look, wall.Position);

                // A bot turns for its next waypoint a little early, so the one in the opening lies beyond the wall. The one
                // before the wall is wide, or a crowd that funnels into it jams, but it keeps clear of the wall's end: a bot
                // that aims behind the end presses the crowd against the wall.
                course.Waypoint(stretch.At(-side * 0.5f, along - 0.4f / walls), width: stretch.Width * 0.36f);
                course.Waypoint(stretch.At(-side * blocked, along) + Vector3.Forward * 3.5f, width: 2);
                if (arrows is { } paint)
                {
                    var openEnd = wall.Position + new Vector3(-side * (size.X / 2 - 1.4f), 0, -size.Z / 2 - 0.1f);
                    course.Scenery.Add(SignArrow, Placement.At(openEnd, Vector3.Forward * 90 * side), Paint, paint);
                }
            }

            return course;
        }

        /// <summary>Rows of planks that tip sideways, with a gap before each row and after the last.</summary>
        public Course SeeSaws(int lanes, int rows, float gap, float length = 10, float maxDegrees = 24)
        {
            for (var row = 0; row < rows; row++)
            {
                var stretch = course.Gap(gap).Claim(length);
                foreach (var (lane, across) in Stretch.Lanes(lanes).Index())
                    course.SeeSaw(stretch.At(across, 0.5f), new Vector2(stretch.Width / lanes - 1.2f, length), maxDegrees, course.Theme.Floors[(row + lane) % course.Theme.Floors.Count]);
            }

            return course.Gap(gap);
        }

        /// <summary>One plank on its axle; the point is the middle of its top.</summary>
        public void SeeSaw(Vector3 middle, Vector2 size, float maxDegrees, Color color)
        {
            var box = new Vector3(size.X, 0.6f, size.Y);
            var plank = course.Root.Prop("SeeSaw", middle - Vector3.Up * box.Y / 2, new BoxCollider(box), Tags.Seesaw);
            plank.Add(new SeeSaw(maxDegrees));
            plank.Show(Shapes.RoundedBox(box, smoothness: 2), Surfaces.Stripes, color);
            var trim = new MeshBuilder().Add(Shapes.RoundedBox(box with { X = 0.7f } + new Vector3(0.04f)), Palette.Cream);
            foreach (var side in Stretch.Sides)
                trim.Add(Shapes.RoundedBox(box with { X = 0.7f } + new Vector3(0.04f)), Palette.Sun, Vector3.Right * side * (size.X / 2 - 0.35f));
            plank.Show(trim.Build());

            course.Scenery.Add(Shapes.Capsule(0.6f, size.Y + 0.8f, segments: 12), Placement.At(middle - Vector3.Up * 1.1f, Vector3.Right * 90), color: course.Theme.Posts);
            course.Scenery.Add(Shapes.Cone(1.8f, 0.5f, 6, segments: 12), middle - Vector3.Up * 4.2f, Props.Distant, course.Theme.Underside);
            course.Waypoint(middle + Vector3.Forward * size.Y * 0.3f, size.X / 2);
        }

        /// <summary>Belts side by side, each with its own speed; a negative one runs against the race. Its ends hide under the floors next to it.</summary>
        public Course Conveyors(float length, params float[] speeds)
        {
            var stretch = course.Claim(length);
            var laneWidth = stretch.Width / speeds.Length;
            var housing = new Vector3(stretch.Width - 0.2f, 2.8f, length + 5 * SlatLength);
            course.Scenery.Add(Shapes.RoundedBox(housing, radius: 0.4f), stretch.Middle - Vector3.Up * (housing.Y / 2 + 0.3f), Props.Distant, Palette.Ink.Lighter(0.2f));
            foreach (var (across, speed) in Stretch.Lanes(speeds.Length).Zip(speeds))
            {
                Belt(course, stretch.At(across, 0.5f), laneWidth, length, speed);
                foreach (var along in Stretch.Rows(2))
                    course.Waypoint(stretch.At(across, along), laneWidth / 2);
            }

            Features.Rails(stretch);
            return course;
        }
    }

    private static void Belt(Course course, Vector3 middle, float width, float length, float speed)
    {
        var size = new Vector3(width, 0.4f, SlatLength);
        var slatLook = new MeshBuilder().Add(Shapes.RoundedBox(size - new Vector3(0.3f, 0, 0.08f), radius: 0.1f), speed > 0 ? Palette.Mint : Palette.Orange);
        foreach (var side in Stretch.Sides)
            slatLook.Add(Shapes.Box(new Vector3(1.5f, 0.42f, 0.36f)), Palette.Cream, Vector3.Right * side * 0.5f, Vector3.Up * side * 38);
        var look = slatLook.Build();

        var node = course.Root.Child("Belt", middle - Vector3.Up * (size.Y / 2 + 0.05f));
        node.LocalEulerAngles = Vector3.Up * (speed > 0 ? 0 : 180);
        var belt = node.Add(new ConveyorBelt { sizeOfElement = SlatLength, speedMove = MathF.Abs(speed) });
        var count = (int)MathF.Ceiling(length / SlatLength) + 3;
        for (var i = 0; i < count; i++)
        {
            var slat = node.Prop("Slat", Vector3.Forward * ((count - 1) / 2f - i) * SlatLength, new BoxCollider(size));
            slat.Show(look, SlatMaterial);
            slat.Add(new ConveyorBeltElement(belt));
        }
    }

    private static Material SlatMaterial { get; } = Material.Matte with { CastsShadow = false };
}
