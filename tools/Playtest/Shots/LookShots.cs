/*
 * Stages the pictures of the characters and their looks. Scene wraps a builder into a shot that
 * loads it as a scene of its own and runs the game briefly. Turnaround and Crowd stand posed
 * models on a floor before a camera, while the other builders feed captioned pictures to Sheet.
 * The models are posed by Posed, and the player skins come from StarterSkin, which switches the
 * model held by the shared SkinManager, so a skin has to be asked for right after its model is
 * chosen.
 */
using MainGame.Looks;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Playtest.Shots;

/// <summary>The three creatures from all sides and in every move, a running crowd, and contact sheets of all looks.</summary>
public sealed class LookShots : IShotList
{
    private static readonly CharacterModelType[] Models = Enum.GetValues<CharacterModelType>();

    /// <summary>
    /// The phase goes to the animator together with the state. A state may appear more than once:
    /// Run is taken at 0.25 and at 0.6 to show two points of its stride, so the state name alone
    /// does not identify an entry.
    /// </summary>
    private static readonly (string State, float Phase)[] Moves =
    [
        ("Idle", 0.3f), ("Run", 0.25f), ("Run", 0.6f), ("Jump", 0.2f), ("Fall", 0.1f), ("Land", 0.25f),
        ("Struck", 0.62f), ("StruckBack", 0.62f), ("Cheer", 0.25f), ("Sulk", 0.5f), ("Wave", 0.28f), ("Dance", 0.12f),
    ];

    private static LookTable Table => LookTable.Shipped;

    /// <summary>
    /// Reading this property only makes names and delegates. Skins, sheets and models are built
    /// inside the lambdas, once a game is running to stage the shot.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Scene("looks-models", Turnaround),
        Scene("looks-crowd", root => Crowd(root, turnDegrees: 0)),
        Scene("looks-crowd-front", root => Crowd(root, turnDegrees: 180)),
        Scene("looks-teams", root => Sheet(root, Models.SelectMany(TeamKits))),
        .. Models.Select(model => Scene($"looks-moves-{model}".ToLowerInvariant(), root => Sheet(root, MovesOf(model)))),
        .. Models.Select(model => Scene($"looks-bodies-{model}".ToLowerInvariant(), root => Sheet(
            root, model.Choose(Table.DinoBodies, Table.DragonBodies, Table.BirdBodies), id => LookPictures.Body(model, id)))),
        Scene("looks-faces", root => Sheet(root, Table.Faces, LookPictures.Face)),
        Scene("looks-horns", root => Sheet(root, Table.Horns, LookPictures.Horn)),
        Scene("looks-emojis", root => Sheet(root, Table.Emojis, LookPictures.Emoji)),
    ];

    private static Shot Scene(string name, Action<Node> build) => new(name, game =>
    {
        SceneManager.Load(new SceneDefinition(-1, name, build));
        game.Run(0.6f);
    });

    /// <summary>
    /// GetNewPlayerSkin takes no model, so the choice travels through the manager's state and
    /// ChangeCharacterModel has to come first. The choice stays in force afterwards, which is why
    /// callers come back here for each model.
    /// </summary>
    private static Skin StarterSkin(CharacterModelType model)
    {
        SkinManager.Instance.ChangeCharacterModel(model, rebuild: true);
        return SkinManager.Instance.GetNewPlayerSkin();
    }

    /// <summary>
    /// Models face away from the cameras used here at 0 degrees, and towards them at 180. A turn of
    /// 205 is therefore a front view swung 25 degrees to the side.
    /// </summary>
    private static Node Posed(Skin skin, string state, float phase, float turnDegrees)
    {
        var node = CharacterModel.Build(skin);
        node.LocalEulerAngles = Vector3.Up * turnDegrees;
        CharacterModel.AnimatorOf(node, skin.characterModelType).Play(state, phase);
        return node;
    }

    /// <summary>
    /// The eye is set as the camera node's position before LookAt, because the direction to the
    /// target depends on it.
    /// </summary>
    private static void Floor(Node root, Vector3 eye, Vector3 target, float fieldOfView)
    {
        root.Child("Floor").Show(Shapes.Plane(new Vector2(120), cells: 8), Material.Matte with { Pattern = Pattern.Checks }, Palette.Sky);
        var camera = root.Child("Camera", eye);
        camera.LookAt(target);
        camera.Add(new Camera { FieldOfView = fieldOfView, ShadowDistance = 36 });
    }

    private static void Turnaround(Node root)
    {
        Floor(root, new Vector3(0, 5.4f, -10), new Vector3(0, 0.7f, 1.5f), fieldOfView: 24);
        foreach (var model in Models)
        {
            // Centres the row on the model whose enum value is 1: value 0 gives x = -2.7, 1 gives
            // 0 and 2 gives 2.7.
            var x = ((int)model - 1) * 2.7f;
            // The near copy shows its front and the far one, 3.4 units deeper, its back. They are
            // shifted 0.5 left and 0.8 right so that the near one does not cover the other.
            root.Attach(Posed(StarterSkin(model), "Idle", 0, turnDegrees: 200)).LocalPosition = new Vector3(x - 0.5f, 0, -0.4f);
            root.Attach(Posed(StarterSkin(model), "Idle", 0, turnDegrees: 20)).LocalPosition = new Vector3(x + 0.8f, 0, 3);
        }
    }

    private static void Crowd(Node root, float turnDegrees)
    {
        const int Abreast = 7;
        Floor(root, new Vector3(0, 4.2f, -6), new Vector3(0, 0.6f, 4), fieldOfView: 60);
        for (var i = 0; i < 50; i++)
        {
            var skin = SkinManager.Instance.GetRandomEnemySkin();
            var runner = root.Attach(Posed(skin, "Idle", 0, turnDegrees));
            // Both divisions are between integers. Columns run from -3 to 3, so x stays within 6.6
            // of the middle, and i = 10 lands at x = 0, z = 2.8. The last runner, i = 49, stands
            // alone in the eighth row at z = 19.6.
            var place = new Vector3((i % Abreast - Abreast / 2) * 2.2f, 0, i / Abreast * 2.8f);
            runner.LocalPosition = place + Rng.Cosmetic.InsideUnitSphere().Flat;
            var animator = CharacterModel.AnimatorOf(runner, skin.characterModelType);
            // Posed left the animator in Idle, and the flag asks for the run. The change plays out
            // while Scene runs the game, and the differing speeds bring the runners out of step.
            animator.SetBool(AnimatorIds.Running, true);
            animator.Speed = Rng.Cosmetic.Range(0.6f, 1.4f);
            // Picks runners 1, 12, 23, 34 and 45.
            if (i % 11 == 1)
                runner.Child("Emoji", Vector3.Up * (CharacterModel.Height + 0.6f)).Add(new Emoting());
        }
    }

    private static IEnumerable<(string, Picture)> MovesOf(CharacterModelType model)
    {
        // Runs as soon as MovesOf is called, so one skin serves the whole sheet. Each snapshot
        // still builds its own node from it, since a node can hold only one pose.
        var skin = StarterSkin(model);
        return Moves.Select(move => (move.State, (Picture)new Snapshot(
            $"{model} {move}", () => Posed(skin, move.State, move.Phase, turnDegrees: 205), Eye: new(0, 1.8f, -4.6f), Target: Vector3.Up)));
    }

    /// <summary>
    /// The index in TeamBodies is the team id, so the table's order matters. A skin is requested
    /// for each team because SetTeam changes the skin it is called on.
    /// </summary>
    private static IEnumerable<(string, Picture)> TeamKits(CharacterModelType model) => Table.TeamBodies.Select((team, teamId) =>
    {
        var skin = StarterSkin(model);
        skin.SetTeam(teamId);
        return (team.Name, LookPictures.Of(skin));
    });

    private static void Sheet(Node root, IEnumerable<LookItem> items, Func<string, Picture> pictureOf) =>
        Sheet(root, items.Select(item => ($"{item.Name} ({item.Rarity})", pictureOf(item.Id))));

    private static void Sheet(Node root, IEnumerable<(string Caption, Picture Picture)> tiles)
    {
        const float Size = 172;
        // Seven tiles make a row and the last row takes what is left: the twelve moves give rows
        // of 7 and 5.
        var rows = tiles.Select(tile => Column(Icon(tile.Picture, Size), Label(TextStyle.Small, tile.Caption, Size))).Chunk(7);
        var paper = new Image { Color = Palette.Violet.Lighter(0.5f) }.Filling();
        root.Attach(Screen("Sheet", paper, Column([.. rows.Select(row => Row(row))]).Scaled(0.94f)));
    }

    /// <summary>
    /// Defers the emoji to Start, when the runner is already part of the scene, instead of asking
    /// for it while the crowd is being built.
    /// </summary>
    private sealed class Emoting : Component
    {
        protected override void Start() => EmojiManager.Instance.ShowRandomEmoji(Node);
    }
}
