/*
 * Builds the whole round under one root node in a single call and keeps no state of its own beyond
 * constants and the atmosphere. The floor, the screens and the question panel come first, because
 * the manager is handed references to them. The player's hold and the AI characters come last,
 * since both read that manager.
 */
namespace MainGame.Rounds.MemoryMatching;

/// <summary>Picture Floor: a game-show stage of sixteen picture panels that floats over a deep, glowing pit, with screens and an audience round it.</summary>
public static class MemoryMatchingScene
{
    /// <summary>The floor reaches a little beyond the panels, so that nobody is pushed off it by accident before the pictures count.</summary>
    private const float FloorHalfWidth = 12;

    private const float FloorThickness = 0.6f;
    private const float SeatingHalfWidth = 9;

    private const int Screens = 4;
    private const float ScreenDistance = 25;
    private const float ScreenSize = 7;
    /// <summary>
    /// The height of a screen's top edge, not its bottom, because a screen hangs from its origin.
    /// With size 7 and a 0.7 frame, its middle lies at 2 - 4.2 = -2.2.
    /// </summary>
    private const float ScreenLowY = 2;

    private static readonly Atmosphere Studio = new()
    {
        Zenith = Color.Rgb(0x140C3E),
        Horizon = Color.Rgb(0x8B3FD0),
        Nadir = Color.Rgb(0x12092E),
        Stars = 0.55f,
        Sunlight = new Color(1.02f, 0.95f, 1),
        Shade = new Color(0.5f, 0.44f, 0.82f),
        ToSun = new Vector3(-0.15f, 1, -0.35f),
        HazeStart = 60,
        HazeEnd = 300,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        var floor = BuildFloor(root);
        // Lifted by half its height, so the trigger spans y 0 to 0.2, resting on the floor.
        root.Attach(new Node("StartZone") { Tag = Tags.StartingGround, LocalPosition = Vector3.Up * 0.1f })
            .Add(new BoxCollider(new Vector3(2 * SeatingHalfWidth, 0.2f, 2 * SeatingHalfWidth)) { IsTrigger = true });
        // The list must be made here: the query is lazy and is read three times below, so without
        // it each read would build four more screens. Bearings are 0, 90, 180 and 270.
        var screens = Enumerable.Range(0, Screens).Select(i => StageModels.Screen(root, ScreenDistance, 360f * i / Screens, ScreenLowY, ScreenSize)).ToList();
        GameShowStudio.Build(root, scenery);
        scenery.Flush();

        var round = new RoundScene(root, Map.MemoryMatching, Studio);
        var question = new QuestionPanel(round.Hud);
        var manager = root.Child("Picture floor").Add(new MemoryMatchingManager
        {
            goQuestionHolder = question.goQuestionHolder,
            imgQuestion = question.imgQuestion,
            txtCountTimeCanvas = question.txtCountTimeCanvas,
            goFloor = floor,
            listMemoryTileWall = [.. screens.Select(screen => screen.Tile)],
            listTxtCountTime = [.. screens.Select(screen => screen.Countdown)],
            listFXConfetti = [.. screens.Select(screen => screen.Confetti)],
            trfGridHolder = root.Child("Grid"),
            tileTemplate = StageModels.Tile,
            psTileDisappear = root.Emitter(StageModels.TileDisappear),
        });

        round.Player.IsHeldStill = () => manager.CurrentState == MemoryMatchingManager.State.ShowResult; // Where the floor went is where one falls.
        (round.Camera.DefaultDistance, round.Camera.DefaultVerticalAngle, round.Camera.LowestY) = (12.5f, 30, -20);
        round.Populate(() => new MemoryMatchingAI(manager));
    }

    /// <summary>The floor holds everyone until the pictures count; then it is gone and only the right panels hold.</summary>
    private static Node BuildFloor(Node root)
    {
        // Sunk by half its thickness, so the top lies at y = 0.
        var floor = root.Prop("Floor", Vector3.Up * -FloorThickness / 2, new BoxCollider(new Vector3(2 * FloorHalfWidth, FloorThickness, 2 * FloorHalfWidth)));
        floor.Show(Shapes.RoundedBox(new Vector3(2 * FloorHalfWidth, FloorThickness, 2 * FloorHalfWidth), radius: 0.25f), StageModels.FloorPaint);
        foreach (var side in (int[])[-1, 1])
        {
            floor.Child("Edge", new Vector3(side * (FloorHalfWidth - 0.2f), 0, 0)).Show(StageModels.Edge(2 * FloorHalfWidth), Surfaces.Hazard, Palette.Coral);
            // Turned to lie along x and cut to 23.2, so its ends, at 11.6, stay within the other
            // pair of stripes.
            floor.Child("Edge", new Vector3(0, 0, side * (FloorHalfWidth - 0.2f))).Show(StageModels.Edge(2 * FloorHalfWidth - 0.8f), Surfaces.Hazard, Palette.Coral)
                .Node.LocalEulerAngles = Vector3.Up * 90;
        }

        // The mesh sets its bulbs 0.35 lower, so they end up 0.05 below the slab's mid-height.
        floor.Child("Bulbs", Vector3.Up * FloorThickness / 2).Show(StageModels.FloorBulbs(FloorHalfWidth + 0.05f), StageModels.Marquee);
        return floor;
    }
}
