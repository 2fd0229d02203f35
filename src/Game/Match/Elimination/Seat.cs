namespace MainGame.Match.Elimination;

/// <summary>One character of the knock-out screen, on the tile that holds it or lets it fall.</summary>
public sealed class Seat : Component
{
    /// <summary>The tiles lie below the seats' origins, which puts a whole character in the picture when the camera comes close.</summary>
    public const float TileLevel = -1.3f;

    private const float TileThickness = 0.4f;
    private const float FallSeconds = 0.8f;
    private const float BotNameSize = 0.3f;
    private const float PlayerNameSize = 0.42f;

    /// <summary>Type on the player's name for each unit of the camera's distance, so that it reads across a full grid as
    /// well as up close.</summary>
    private const float PlayerNamePerUnit = 0.036f;

    /// <summary>How high the player's name stands over its tile: clear of the head up close, and lower from afar, where the
    /// picture is flatter and a higher name and pointer would seem to mark the character in the row behind.</summary>
    private static readonly (float Near, float Far) PlayerNameHeight = (2.15f, 1.85f);

    /// <summary>The camera's distances between which the player's name comes down from its near height to its far one.</summary>
    private static readonly (float Near, float Far) PlayerNameLowering = (4, 14);

    /// <summary>Units from the camera; the far rows of a full grid are too small and tight to read, so their names stay away.</summary>
    private const float NamesWithin = 18;

    private static readonly Mesh TileMesh = Shapes.RoundedBox(new Vector3(1.78f, TileThickness, 1.78f), radius: 0.16f);
    private static readonly Mesh Arrow = Shapes.Prism(
        [new(0, 0.5f), new(-0.55f, -0.1f), new(-0.22f, -0.1f), new(-0.22f, -0.6f), new(0.22f, -0.6f), new(0.22f, -0.1f), new(0.55f, -0.1f)],
        height: 0.2f, rounding: 0.06f).Placed(turn: Vector3.Right * 105);

    /// <summary>Around the player's name: down to the tile, up past the pointer, and a name's width to each side.</summary>
    private static readonly TextFollow.ScreenRoom PlayersRoom = new(HalfWidth: 1.2f, Below: 2.4f, Above: 1.9f);

    private static readonly Material Spotted = Material.Toy with { Pattern = Pattern.Dots, PatternSize = 0.6f, CastsShadow = false };
    private static readonly ParticleStyle Popper = ParticleStyles.Confetti with { Burst = 14, Speed = (5, 10), Size = (0.14f, 0.24f) };
    private static readonly ParticleStyle Plop = ParticleStyles.Splash with { Burst = 12, Speed = (5, 11), Size = (0.3f, 0.6f) };

    private readonly MeshRenderer tile;
    private readonly Node character;
    private readonly Animator animator;
    private readonly Label3D name;
    private readonly Node? playersMark;

    /// <summary>How much higher the names of every other column stand, so that neighbours' names never run into each other.</summary>
    private const float NameStagger = 0.55f;

    private Seat(Node node, Properties entry, bool raisedName)
    {
        (IsPlayers, GoesOn) = (entry.index == PlayerDataManager.PlayerIndex, entry.Alive);
        tile = node.Child("Tile", Vector3.Up * (TileLevel - TileThickness / 2))
            .Show(TileMesh, Spotted, IsPlayers ? Palette.Sun : Palette.Cream);

        var skin = IsPlayers ? SkinManager.Instance.playerSkin : entry.skin;
        character = node.Child("Character", Vector3.Up * TileLevel);
        var model = character.Attach(CharacterModel.Build(skin));
        (model.LocalEulerAngles, model.LocalScale) = (Vector3.Up * 180, new Vector3(0.9f));
        animator = CharacterModel.AnimatorOf(model, skin.characterModelType);
        animator.Speed = Rng.Cosmetic.Range(0.85f, 1.15f);
        animator.SetInt(AnimatorIds.Animation, Animations.For(skin.characterModelType, GoesOn ? Animations.Cheer : Animations.Sulk));

        if (IsPlayers)
            name = MarkAsPlayer(playersMark = character.Child("Mark"));
        else
        {
            name = ShowName(character, RichText.Escape(entry.BotName), height: raisedName ? 1.9f + NameStagger : 1.9f, BotNameSize);
            name.VisibleBeyond = 7; // Up close, only the player's name shows.
            name.VisibleWithin = NamesWithin;
        }
    }

    public bool IsPlayers { get; }
    public bool GoesOn { get; }

    /// <summary>The player's seat, whose character and name this seat's name keeps off.</summary>
    public Seat? GivesWayTo { get; set; }

    public static Seat Build(Node parent, Vector3 position, Properties entry)
    {
        var node = new Node("Seat") { LocalPosition = position, LocalScale = new Vector3(0.1f) };
        var column = (int)MathF.Round(position.X / SeatingPlan.offsetEachSeat);
        var seat = node.Add(new Seat(node, entry, raisedName: column % 2 == 1));
        parent.Attach(node).TweenScale(1, 0.3f).Eased(Ease.OutBack);
        return seat;
    }

    public void Celebrate()
    {
        if (!IsPlayers)
            Node.TweenColor(() => tile.Color, Palette.Mint, 0.25f, color => tile.Color = color);
        character.Emitter(IsPlayers ? ParticleStyles.Confetti : Popper).Play();
    }

    public void Drop()
    {
        tile.Node.Active = false;
        Node.Emitter(ParticleStyles.Poof with { Burst = 8 }, Vector3.Up * TileLevel).Play();
        if (!IsPlayers) // The player's own fall is told by the losing sound alone.
            AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);
        animator.SetInt(AnimatorIds.Animation, Animations.Idle);
        animator.SetBool(AnimatorIds.OnGround, false);
        character.TweenLocalMoveY(KnockOutSet.WaterLevel - CharacterModel.Height, FallSeconds).Eased(Ease.InBack).Then(() =>
        {
            character.Active = false;
            Node.Emitter(Plop, Vector3.Up * KnockOutSet.WaterLevel).Play();
        });
    }

    protected override void LateUpdate()
    {
        var camera = Camera.Main.Node;
        if (playersMark is not null)
        {
            var distance = Vector3.Distance(camera.Position, name.Node.Position);
            name.Size = MathF.Max(PlayerNameSize, PlayerNamePerUnit * distance);
            var lowering = Scalar.InverseLerp(PlayerNameLowering.Near, PlayerNameLowering.Far, distance);
            playersMark.LocalPosition = Vector3.Up * float.Lerp(PlayerNameHeight.Near, PlayerNameHeight.Far, lowering);
        }
        else if (GivesWayTo is { } players)
            name.Enabled = !TextFollow.Covers(camera, players.name.Node.Position, name.Node.Position, PlayersRoom);
    }

    private static Label3D ShowName(Node parent, string richText, float height, float size)
    {
        var label = parent.Child("Name", Vector3.Up * height).Add(new Label3D { Size = size });
        label.Node.LocalEulerAngles = Vector3.Right * 30; // Leaning back, it faces the camera.
        label.Wording.Format("{0}", richText); // As a value, so that it is never translated.
        return label;
    }

    /// <summary>The player's name, with a pointer bobbing over it; the mark that holds both rises and falls with the camera.</summary>
    private static Label3D MarkAsPlayer(Node mark)
    {
        var pointer = mark.Child("Pointer", Vector3.Up * 0.8f);
        pointer.Show(Arrow, Material.Lamp with { Glow = 0.5f }, Palette.Coral);
        pointer.TweenLocalMoveY(1.1f, 0.45f).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo);
        return ShowName(mark, $"<color=#29A6FF>{RichText.Escape(SettingSave.playerData.PlayerName)}</color>", height: 0, PlayerNameSize);
    }
}
