using MainGame.Match.Offline;

namespace MainGame.Rounds;

/// <summary>What every map has besides its ground: camera, interface, managers and characters. A map swaps in what is special to it.</summary>
public sealed class RoundScene
{
    public RoundScene(Node root, Map map, Atmosphere atmosphere)
    {
        Root = root;
        Hud = RoundHudLayout.Build(map);
        Destinations = new DestinationManager(map);
        (GameManager, RankManager, Player) = (new GameManager(Hud), new RankManager(Hud), new ExamplePlayer(Hud, Camera));
        Camera.Camera.Atmosphere = atmosphere;
    }

    public Node Root { get; }
    public RoundHud Hud { get; }
    /// <summary>
    /// Stands back and a little above, turns at once under the finger, follows softly, and only walls, floors and rails block it. Lowered
    /// as far as it goes, it still looks far along the course, and its lens stays over the head of a character jumping behind the player:
    /// any lower, and the characters running past go through it.
    /// </summary>
    public ExampleCharacterCamera Camera { get; } = new()
    {
        FollowPointFraming = new Vector2(0, 0.5f),
        FollowingSharpness = 16,
        DefaultDistance = 8,
        MaxDistance = 30,
        DistanceMovementSharpness = 4,
        DefaultVerticalAngle = 19,
        MinVerticalAngle = 12,
        MaxVerticalAngle = 65,
        RotationSpeed = 2.4f,
        RotationSharpness = 30,
        ObstructionCheckRadius = 0.4f,
        ObstructionLayers = LayerMask.Of(Layers.Ground, Layers.Rails),
        ObstructionSharpness = 14,
        LowestY = -2,
    };
    public DestinationManager Destinations { get; }
    public GameManager GameManager { get; set; }
    public RankManager RankManager { get; set; }
    public ExamplePlayer Player { get; set; }

    /// <summary>Adds it all to the scene. Call it last: the managers read the ground when they are created, and the spawner needs them.</summary>
    public void Populate(Func<BaseAI> newBot)
    {
        var eye = Root.Child("Camera");
        eye.Add(Camera.Camera);
        eye.Add(Camera);
        foreach (var (side, confetti) in ((int[])[-1, 1]).Zip(Hud.Confetti))
            eye.Attach(new Node("Confetti") { LocalPosition = new Vector3(side * 5.5f, -3.5f, 7), LocalEulerAngles = new Vector3(0, 0, side * 28) }).Add(confetti);

        Root.Attach(Hud.Canvas);
        Root.Attach(OfflinePanel.Build());
        var managers = Root.Child("Managers");
        foreach (var manager in (Component[])[Destinations, GameManager, RankManager, new EmojiManager()])
            managers.Add(manager);

        var player = Root.Attach(CharacterRig.Player(Player));
        Root.Child("Spawner").Add(new Pooler(new Template(() => CharacterRig.Bot(newBot())), player));
    }
}
