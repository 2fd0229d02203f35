namespace MainGame.Courses;

/// <summary>The pieces that every course has: the start, checkpoints and the finish.</summary>
public static class Landmarks
{
    private const float SeatMargin = 2;
    private const float ArchHeight = 9;

    /// <summary>
    /// The start's posts stand well out from its rails: the grid reaches the rails, and a post beside the outer seats would stand in
    /// the picture of whoever is seated or brought back there.
    /// </summary>
    private const float StartPostOutset = 10;

    private static readonly Material PostMaterial = Surfaces.Hazard with { PatternSize = 3, PatternColor = Color.White.WithAlpha(0.45f) };

    extension(Course course)
    {
        /// <summary>A railed pad for the starting grid.</summary>
        public Course Start(float width = 22, float depth = 18)
        {
            var pad = course.Widen(width).Claim(depth);
            course.Floor(pad, course.Theme.Floors[^1], Surfaces.Checks);
            Features.BareRails(pad); // The grid reaches the rails, and a post behind them would stand over whoever is seated there.
            course.Rail(pad.At(-1, 0), pad.At(1, 0));
            course.Line(pad, along: 0.96f, Palette.Cream, Material.Matte, depth: 0.6f);
            var (up, outward) = (Vector3.Up * ArchHeight, Vector3.Right * StartPostOutset);
            course.Scenery.Add(Props.Bunting(pad.At(-1, 1) + up - outward, pad.At(1, 1) + up + outward, Palette.Party), Vector3.Zero);
            course.Posts(pad, along: 1, ArchHeight, course.Theme.Posts, StartPostOutset, Layers.Rails); // Nor may the camera stand behind one.

            // The spawner seats characters right up to the edges of this box, and a seat's height above its bottom.
            var grid = course.Root.Attach(new Node("Grid") { Tag = Tags.StartingGround, LocalPosition = pad.Middle + Vector3.Up * (0.05f - Seats.Height) });
            grid.Add(new BoxCollider(new Vector3(width - 2 * SeatMargin, 0, depth - 2 * SeatMargin)) { Enabled = false });
            return course;
        }

        /// <summary>Whoever falls later comes back here. Keep it longer than a jump, or it can be missed.</summary>
        public Course Checkpoint(float length = 11)
        {
            var pad = course.Claim(length);
            var holder = course.Root.Attach(new Node("Checkpoint") { Tag = Tags.CheckPoint, LocalPosition = pad.Middle - Vector3.Up * Course.FloorThickness / 2 });
            course.Floor(pad, Palette.Mint, Surfaces.Checks, holder).Tag = Tags.CheckPoint;
            course.WaypointRow(pad, along: 0.75f, holder);
            course.Line(pad, along: 0.08f, Palette.Sun, Material.Matte, depth: 0.7f);
            Features.Rails(pad);
            foreach (var side in Stretch.Sides)
                course.Scenery.Add(Props.Flag(Palette.Mint), Placement.At(pad.At(side, 0.08f) + Vector3.Right * side * 0.5f, Vector3.Up * (90 + 90 * side), new Vector3(1.4f)));
            return course.NextSection();
        }

        /// <summary>The line under its arch, and room to run out beyond it.</summary>
        public Course Finish(float runUp = 8, float runOut = 22)
        {
            var pad = course.Claim(runUp + runOut);
            var line = runUp / pad.Length;
            course.Floor(pad, Palette.Sun, Surfaces.Dots);
            course.Line(pad, line, Color.White, Surfaces.Chequered, depth: 3);
            Features.Rails(pad);
            course.Rail(pad.At(-1, 1), pad.At(1, 1));
            course.Arch(pad, line);

            // The last waypoint is the line itself, but the area that bots aim into lies beyond it, so that they run through.
            var goal = course.Waypoint(pad.At(0, line)).Get<MeshRenderer>()!;
            goal.Mesh = Shapes.Box(new Vector3(pad.Width * 0.6f, 0, 1)).Placed(Vector3.Forward * 8);
            return course;
        }

        /// <summary>A padded bar that keeps characters on the course; it lies just outside two points of a floor's edge.</summary>
        public void Rail(Vector3 from, Vector3 to, Vector3 outward = default)
        {
            const float radius = 0.55f;
            var offset = outward * radius * 0.9f + Vector3.Up * radius * 0.8f;
            var length = Vector3.Distance(from, to) + radius;
            var rail = course.Root.Prop("Rail", default, new CapsuleCollider(radius, length)).Between(from + offset, to + offset);
            rail.Layer = Layers.Rails;
            course.Scenery.Add(Shapes.Capsule(radius, length, segments: 12), rail.WorldMatrix, course.Theme.RailMaterial, course.Theme.Rails);
        }

        /// <summary>A post on each side of a stretch, with a ball on top, <paramref name="outset"/> out from its edges.</summary>
        public void Posts(Stretch stretch, float along, float height, Color color, float outset = 0.6f, int layer = Layers.Props)
        {
            foreach (var side in Stretch.Sides)
            {
                var foot = stretch.At(side, along) + new Vector3(side * outset, -2, 0);
                var post = course.Root.Prop("Post", foot + Vector3.Up * (height / 2 + 1), new CapsuleCollider(0.5f, height + 2));
                post.Layer = layer;
                course.Scenery.Add(Shapes.Capsule(0.5f, height + 2, segments: 12), post.Position, PostMaterial, color);
                course.Scenery.Add(course.Theme.PostFoot, foot + Vector3.Up * 0.4f, Props.Vapour);
                course.Scenery.Add(Shapes.Sphere(0.95f, segments: 14), foot + Vector3.Up * (height + 2.3f), color: Palette.Sun);
            }
        }

        /// <summary>A band painted across a stretch.</summary>
        public void Line(Stretch stretch, float along, Color color, Material material, float depth) => course.Scenery.Add(
            Shapes.Plane(new Vector2(stretch.Width - 0.5f, depth)), Placement.At(stretch.At(0, along) + Vector3.Up * 0.015f, stretch.Slope),
            material with { CastsShadow = false }, color);

        private void Arch(Stretch pad, float along)
        {
            var top = pad.At(0, along) + Vector3.Up * (ArchHeight + 1.6f);
            course.Posts(pad, along, ArchHeight + 3.2f, Palette.Mint);
            course.Scenery.Add(Shapes.RoundedBox(new Vector3(pad.Width + 1, 3, 0.5f)), top, Surfaces.Chequered);
            course.Scenery.Add(Shapes.RoundedBox(new Vector3(11, 3.8f, 0.9f), radius: 0.45f, smoothness: 2), top, color: Palette.Mint);
            foreach (var side in Stretch.Sides)
            {
                course.Root.Child("Sign", top + Vector3.Forward * side * 0.5f).Add(new Label3D("FINISH") { Size = 2.3f });
                foreach (var (i, color) in Palette.Party.Index().Take(4))
                    course.Scenery.Add(Props.Balloon(color), Placement.At(top + new Vector3(side * (pad.Width / 2 + 0.6f), 1.6f, 0), new Vector3(i % 2 * 24 - 12, 0, i * 16 - 24)));
            }

            var confetti = ParticleStyles.Confetti with { Burst = 0, Rate = 22, Speed = (1, 4), SpreadDegrees = 180, Area = Vector3.Right * pad.Width / 2 };
            course.Root.Child("Confetti", top).Add(new ParticleEmitter(confetti) { PlayOnEnable = true });
        }
    }
}
