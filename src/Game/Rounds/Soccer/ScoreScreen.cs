/*
 * Puts a two-coloured score panel on legs at each given place, facing the centre of the pitch. The
 * constructor batches the fixed frame into the scenery and hangs two live labels on a node at the
 * same place, listed by team. Show then rewrites only those labels, so a new score leaves the
 * batched meshes alone.
 */
namespace MainGame.Rounds.Soccer;

/// <summary>The stadium's big screens, high over the side stands, which show the score to the whole ground.</summary>
public sealed class ScoreScreen
{
    private const float Width = 16;
    private const float Height = 7;

    private readonly List<Label3D> blue = [];
    private readonly List<Label3D> orange = [];

    public ScoreScreen(Node root, SceneryBatch scenery, IReadOnlyList<Vector3> places)
    {
        foreach (var place in places)
        {
            var facing = Quaternion.Look(-place.Flat);
            var screen = root.Child("ScoreScreen", place);
            screen.Rotation = facing;
            // The frame's front lies at z 0.6 (half of 1.2), the colour quads at 0.65 and the
            // numbers at 0.8, so each stands clear of the surface behind it. A leg is place.Y long
            // and centred half that below the panel, which brings its foot to height zero.
            var frame = new MeshBuilder()
                .Add(Shapes.RoundedBox(new Vector3(Width + 1.2f, Height + 1.2f, 1.2f), radius: 0.5f, smoothness: 2), Palette.Ink)
                .Add(Shapes.Quad(new Vector2(Width / 2 - 0.4f, Height - 0.4f)), Scoreboard.colorBlueTeam, new Vector3(Width / 4, 0, 0.65f), Vector3.Up * 180)
                .Add(Shapes.Quad(new Vector2(Width / 2 - 0.4f, Height - 0.4f)), Scoreboard.colorOrangeTeam, new Vector3(-Width / 4, 0, 0.65f), Vector3.Up * 180)
                .Add(Shapes.Cylinder(0.6f, place.Y, segments: 8), Palette.Cream, new Vector3(-Width / 3, -place.Y / 2, -0.8f))
                .Add(Shapes.Cylinder(0.6f, place.Y, segments: 8), Palette.Cream, new Vector3(Width / 3, -place.Y / 2, -0.8f))
                .Build();
            scenery.Add(frame, Placement.Matrix(place, facing, Vector3.One), Props.Distant with { Glow = 0.3f });

            // The screen's own right is the watchers' left.
            blue.Add(Number(screen, Width / 4));
            orange.Add(Number(screen, -Width / 4));
        }
    }

    public void Show(int[] teamScore)
    {
        blue.ForEach(label => label.Wording.Format("{0}", teamScore[0]));
        orange.ForEach(label => label.Wording.Format("{0}", teamScore[1]));
    }

    private static Label3D Number(Node screen, float x) => screen.Child("Score", new Vector3(x, 0, 0.8f)).Add(new Label3D("0") { Size = 5 });
}
