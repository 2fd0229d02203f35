/*
 * Adds two log obstacles to a Course as extension methods that return the course, so that a track
 * can chain them. LogSlope lays its floors and hands RollLogs to the ramp as a feature; that sets
 * up a hopper, a path and a spawner for each lane, with RollingLog.Build as the spawner's
 * template. TurningTrunks claims a stretch for each row and lays a rotating cylinder in each lane.
 * Both take space from the course in the order of travel, so reordering their calls reorders the
 * track.
 */
using static MainGame.Rounds.Race3.JungleProps;

namespace MainGame.Rounds.Race3;

/// <summary>The pieces of Timber Run that are made of logs.</summary>
public static class Logs
{
    private const float LogRadius = 0.72f;
    private const float FordLength = 5;
    private const float LandingLength = 6;

    /// <summary>High enough for the camera to pass beneath.</summary>
    private const float HopperHeight = 9.5f;

    private const float LaneDelaySeconds = 1;
    private const float TrunkRadius = 2.8f;
    private const float TrunkLength = 15;
    private const float TrunkGap = 2.4f;
    private const float TrunkDegreesPerSecond = 12;

    private static readonly Material Shallows = new()
    {
        Pattern = Pattern.Waves,
        PatternSize = 2.2f,
        PatternDrift = new Vector2(1.5f, 0),
        PatternColor = Color.White.WithAlpha(0.45f),
    };

    extension(Course course)
    {
        /// <summary>A ford, a slope and a landing. Logs drop from hoppers over the top, roll down their lanes and sink in the ford.</summary>
        public Course LogSlope(float length, float rise, int lanes)
        {
            // Claimed before the ramp so that it lies at the ramp's foot. The logs' path ends 3
            // units before the slope, which must stay within FordLength.
            var ford = course.Claim(FordLength);
            course.Floor(ford, Jungle.River.Lighter(0.15f), Shallows);
            Features.Rails(ford);
            return course.Ramp(length, rise, Features.Rails, slope => RollLogs(slope, lanes)).Runway(LandingLength, Features.Rails);
        }

        /// <summary>Rows of huge trunks that lie along the way and turn underfoot, faster as the round goes on.</summary>
        public Course TurningTrunks(int lanes, int rows)
        {
            var look = Log(TrunkRadius, TrunkLength, Wood, Color.Rgb(0x7CC65A), staves: 14);
            for (var row = 0; row < rows; row++)
            {
                var stretch = course.Gap(TrunkGap).Claim(TrunkLength);
                foreach (var (lane, across) in Stretch.Lanes(lanes).Index())
                {
                    // Lowered by its radius, so that the top of the trunk is level with the floor.
                    var trunk = course.Root.Prop("Trunk", stretch.At(across, 0.5f) - Vector3.Up * TrunkRadius, new CylinderCollider(TrunkRadius, TrunkLength));
                    // Either turn lays the cylinder along the way, but the opposite sign reverses
                    // its spin, so neighbours in a row and in a lane turn against each other.
                    trunk.LocalEulerAngles = Vector3.Right * ((row + lane) % 2 == 0 ? 90 : -90); // It only ever speeds up one way round.
                    trunk.Show(look, Material.Matte);
                    trunk.Add(new RotatorPhysic(TrunkDegreesPerSecond));
                    course.Waypoint(stretch.At(across, 0.55f), width: 1);
                    course.Waypoint(stretch.At(across, 1), width: 1);
                }
            }

            return course.Gap(TrunkGap);
        }
    }

    private static void RollLogs(Stretch slope, int lanes)
    {
        var (course, laneWidth) = (slope.Course, slope.Width / lanes);
        var length = laneWidth - 1.6f;
        var look = Log(LogRadius, length, Palette.Coral, Palette.Cream, staves: 6);
        // The splash comes 1 unit before the slope, just ahead of the path's foot point at 1.5.
        var template = new Template(() => RollingLog.Build(look, LogRadius, length, fordZ: slope.Start.Z - 1));
        var hopper = Hopper(laneWidth - 0.6f);
        foreach (var (lane, across) in Stretch.Lanes(lanes).Index())
        {
            var (top, foot) = (slope.At(across, 1) + Vector3.Up * LogRadius, slope.At(across, 0) + new Vector3(0, LogRadius - 0.1f, -1.5f));
            // The points run from the hopper down to the top of the slope, along it to the foot,
            // then under the ford. The last drop of 2.24 takes a log's centre from 0.62 above the
            // floor to 1.62 below, so its whole radius of 0.72 is hidden.
            Vector3[] path = [top + Vector3.Up * HopperHeight, top, foot, foot - new Vector3(0, 2 * LogRadius + 0.8f, 1.5f)];
            var chute = course.Root.Child("Chute");
            // Odd lanes wait a second longer than even ones, so neighbouring logs do not drop
            // together.
            chute.Add(new CylinderRollingSpawner([.. path.Select(point => chute.Child("Point", point))], template, chute) { timeDelay = lane % 2 * LaneDelaySeconds });
            course.Scenery.Add(hopper, path[0]);
        }

        course.Posts(slope, along: 1, HopperHeight + 2, Wood);
        var beam = Placement.At(slope.End + new Vector3(0, HopperHeight + 1.2f, 0), Vector3.Forward * 90);
        course.Scenery.Add(Shapes.Capsule(0.45f, slope.Width + 3, segments: 8), beam, color: Bark);
    }

    /// <summary>A thatched box that is open below.</summary>
    private static Mesh Hopper(float width) => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(width, 2, 2.4f)), Wood)
        .Add(Shapes.RoundedBox(new Vector3(width + 0.1f, 0.45f, 2.5f)), Palette.Coral, Vector3.Up * -0.8f)
        .Add(Shapes.Prism(Shapes.Outline(3, 1), width + 0.4f).Placed(turn: new Vector3(-90, 90, 0)), Palette.Sun, Vector3.Up * 1.4f, scale: new Vector3(1, 1.1f, 2.2f))
        .Build();
}
