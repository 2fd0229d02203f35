namespace MainGame.Courses;

/// <summary>Pieces for a course that stands in water.</summary>
public static class Waterways
{
    public const float PadRadius = 2.9f;

    /// <summary>One jump, so that whoever springs on at once lands as well on the next pad as on this one.</summary>
    private const float HopLength = 8.2f;

    private const float BankGap = 2.4f;
    private const float StiltSpacing = 14;

    extension(Course course)
    {
        /// <summary>Rows of round pads that bots hop across without a pause. The top of each look is at its origin.</summary>
        public Course HopPads(int lanes, int rows, params Mesh[] looks)
        {
            var stretch = course.Claim((rows - 1) * HopLength + 2 * (PadRadius + BankGap));
            for (var row = 0; row < rows; row++)
            {
                foreach (var (lane, across) in Stretch.Lanes(lanes).Index())
                {
                    var top = stretch.At(across, 0) + Vector3.Forward * (BankGap + PadRadius + row * HopLength);
                    course.Root.Prop("Pad", top - Vector3.Up / 2, new CylinderCollider(PadRadius, 1), Tags.GroundJump);
                    course.Scenery.Add(looks[(row + lane) % looks.Length], Placement.At(top, Vector3.Up * (row * 100 + lane * 140)));
                    course.Waypoint(top - Vector3.Forward, width: 1);
                }
            }

            return course;
        }

        /// <summary>Stands every floor laid so far on legs that reach down to a level.</summary>
        public Course OnStilts(float level, Color color)
        {
            var leg = Shapes.Lathe([new Vector2(0.8f, -1), new Vector2(0.6f, 0)], segments: 7);
            foreach (var floor in course.Root.GetAllBelow<BoxCollider>().Where(box => box is { Enabled: true, Node.Layer: Layers.Ground }))
            {
                var size = floor.Bounds.Size;
                foreach (var along in Stretch.Lanes((int)MathF.Ceiling(size.Z / StiltSpacing)))
                {
                    foreach (var side in Stretch.Sides)
                    {
                        var top = floor.Node.ToWorld(new Vector3(side * (size.X / 2 - 1), -1, along * size.Z / 2));
                        course.Scenery.Add(leg, Placement.At(top, scale: new Vector3(1, top.Y - level, 1)), Props.Distant, color);
                    }
                }
            }

            return course;
        }
    }
}
