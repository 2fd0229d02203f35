namespace MainGame.Characters;

/// <summary>
/// The name over a character. A bot's shows only near the camera, so that a crowd is not buried in words, and never over the player
/// nor under the interface that asks names to keep clear.
/// </summary>
public sealed class TextFollow : Component
{
    private static readonly Vector3 offset = Vector3.Up;

    /// <summary>Nearer the eye than this, a point is taken as not seen.</summary>
    private const float NearestSeen = 0.1f;

    /// <summary>Around the player's name: from below the feet to above the marker, and a name's width to each side.</summary>
    private static readonly ScreenRoom PlayersRoom = new(HalfWidth: 1.1f, Below: 1.4f, Above: 2.3f);

    private Label3D? liveText;
    private bool isPlayers;

    /// <summary>Whether a name at <paramref name="name"/> would lie in the room kept around the player's name at <paramref name="players"/>, as the eye sees them.</summary>
    public static bool Covers(Node eye, Vector3 players, Vector3 name, ScreenRoom room)
    {
        if (Camera.Seen(eye, players, NearestSeen) is not var (at, depth) || Camera.Seen(eye, name, NearestSeen) is not var (spot, _))
            return false;
        var gap = (spot - at) * depth;
        var (x, y) = (gap.X, gap.Y);
        return MathF.Abs(x) < room.HalfWidth && y > -room.Below && y < room.Above;
    }

    protected override void Start()
    {
        var roster = PlayerDataManager.Instance;
        if (!roster.showName)
            return;
        liveText = Node.Child("Label", offset).Add(new Label3D { Size = 0.27f });
        var index = Node.GetAbove<ICharacterController>()!.GetIndex();
        isPlayers = index == PlayerDataManager.PlayerIndex;
        if (isPlayers)
        {
            App.State<PlayersName>().Label = liveText.Node;
            (liveText.Color, liveText.Wording.Sprites) = (Palette.Sun, roster.FlagSprites);
            liveText.Wording.Format("<sprite={0}>{1}", roster.initialIndex, RichText.Escape(SettingSave.playerData.PlayerName));
        }
        else
        {
            (liveText.VisibleBeyond, liveText.VisibleWithin) = (7.5f, 15);
            liveText.Wording.Format("{0}", RichText.Escape(roster.DinoList[index].BotName));
        }
    }

    /// <summary>Remembered past its scene, the player's name would keep the whole scene alive.</summary>
    protected override void OnDestroy()
    {
        if (isPlayers && App.State<PlayersName>().Label == liveText?.Node)
            App.State<PlayersName>().Label = null;
    }

    /// <summary>The label tilts toward the camera and stays level on the screen, whichever way the camera faces.</summary>
    protected override void LateUpdate()
    {
        if (liveText?.Node is not { } label)
            return;
        var camera = Camera.Main.Node;
        label.Rotation = Quaternion.Look((camera.Position - label.Position).OnPlane(camera.Right), camera.Up);
        if (!isPlayers)
            liveText.Enabled = !GivesWay(label.Position);
    }

    /// <summary>Whether a bot's name or emoji at <paramref name="point"/> should give way to the player or to the interface.</summary>
    public static bool GivesWay(Vector3 point) => CoversPlayer(point) || KeepsNamesClear.Covers(point);

    /// <summary>Whether something at <paramref name="point"/> would lie over the player's name and marker, as the camera sees them.</summary>
    public static bool CoversPlayer(Vector3 point) =>
        App.State<PlayersName>().Label is { IsLive: true } players && Covers(Camera.Main.Node, players.Position, point, PlayersRoom);

    /// <summary>The room kept clear around the player's name on the screen, in world units at the player's distance.</summary>
    public readonly record struct ScreenRoom(float HalfWidth, float Below, float Above);

    /// <summary>The player's own name in this run, which the bots' names give way to.</summary>
    private sealed class PlayersName
    {
        public Node? Label { get; set; }
    }
}
