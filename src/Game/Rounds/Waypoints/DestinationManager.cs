/*
 * Hands each bot's question to the policy in DestGetFunc, which works on the shared waypoint list
 * and moves the caller's index by reference, so no bot's progress is stored here. On a map with a
 * finish line, OnCreate fills that list and then derives the checkpoint table from it. On other
 * maps both start empty, and the list holds only what other code adds.
 */
namespace MainGame.Rounds.Waypoints;

/// <summary>Knows which map a scene is, lists its waypoints in course order, and passes the bots' questions to the map's own policy.</summary>
public sealed class DestinationManager(Map map) : Component
{
    /// <summary>
    /// How many entries after a waypoint are searched for another under the same checkpoint.
    /// </summary>
    private const int SeeSawCheckPointReach = 12;
    private const float BlockAimShare = 0.8f;

    private static readonly Vector3 Unreachable = new(float.MaxValue);

    private readonly List<CheckPointDestination> checkPointDestinations = [];

    public static DestinationManager Instance => InstanceOf<DestinationManager>.InScene;

    public Map currentMap => map;
    public float shrinkAmount { get; set; } = 0.5f;

    /// <summary>On a race they are gathered by their tags; any other map lists its own.</summary>
    public List<Destination> Destinations { get; } = [];

    /// <summary>A map whose bots choose their own destinations has no policy.</summary>
    public IDestinationGetter DestGetFunc { get; set; } = new NoPolicy();

    /// <summary>The ground that the bots of an arena keep to.</summary>
    public Bounds StartZ { get; set; }

    public int lastIndex => Destinations.Count - 1;

    public bool IsRaceMap() => map.IsRace;

    public Vector3 GetNextDestination(ref int index, Vector3 startPos) => DestGetFunc.GetDestination(ref index, startPos, Destinations, shrinkAmount);

    public List<HexCell> GetNextDestination(Node curCell) => DestGetFunc.GetDestination(curCell);

    public Vector3 GetClosestBackward(ref int index, Vector3 startPos) => DestGetFunc.GetClosestBackward(ref index, startPos, Destinations, shrinkAmount);

    public Node GetNextBlock(ref int index, ref Vector3 destinationX, Vector3 startPos)
    {
        // Scales both limits about world zero, not the middle of the box: -10 to 10 gives -8 to 8.
        destinationX.Z = Rng.Game.Range(BlockAimShare * StartZ.Min.Z, BlockAimShare * StartZ.Max.Z);
        return DestGetFunc.GetBlock(ref index, ref destinationX, startPos, Destinations);
    }

    /// <summary>A race without a finish line has one that nobody can reach.</summary>
    public Vector3 GetFinishPos() => map.HasFinishLine ? Destinations[^1].Position : map.IsRace ? Unreachable : Vector3.Zero;

    /// <summary>
    /// With no checkpoint near the position, Find returns a default entry, so the answer is 0, the
    /// first waypoint.
    /// </summary>
    public int GetCheckPointIndex(Vector3 checkpointPosition) => checkPointDestinations.Find(entry => entry.position.IsNear(checkpointPosition)).index2;

    public void ApplyDoorOnHit(bool isSolid, int index) => Destinations[index].SetDoorProperties(isSolid);

    /// <summary>
    /// DefaultIfEmpty supplies one entry with index 0 and no item, so an empty list gives 0 where
    /// MinBy would otherwise throw.
    /// </summary>
    public int GetIndexWithPos(Vector3 pos) =>
        Destinations.Index().DefaultIfEmpty().MinBy(entry => Vector3.DistanceSquared(entry.Item?.Position ?? pos, pos)).Index;

    public bool isDoorDash(int index) => Destinations[index].IsDoorDash;

    public bool isJumpBlock(int index) => Destinations[index].isBlankBlock;

    protected override void OnCreate()
    {
        if (!map.HasFinishLine)
            return;
        var start = SceneManager.FindTagged(Tags.StartingGround)!.Position;
        // Must come before the checkpoints, whose indices are looked up in this list. Order is
        // straight-line distance from the start.
        Destinations.AddRange(NearestFirst(Tags.Destination, Tags.DoorDestination).Select(node => new Destination(node.Get<MeshRenderer>()!)));
        checkPointDestinations.AddRange(map == Map.SeeSaw ? SecondUnderEachCheckPoint() : FirstBeyondEach(NearestFirst(Tags.CheckPoint)));

        IEnumerable<Node> NearestFirst(params string[] tags) =>
            tags.SelectMany(SceneManager.FindAllTagged).OrderBy(node => Vector3.DistanceSquared(node.Position, start));
    }

    /// <summary>
    /// Takes the first waypoint in list order with a greater Z; a checkpoint with none beyond it
    /// gets no entry.
    /// </summary>
    private IEnumerable<CheckPointDestination> FirstBeyondEach(IEnumerable<Node> checkPoints) =>
        from checkPoint in checkPoints
        let index = Destinations.FindIndex(waypoint => waypoint.Position.Z > checkPoint.Position.Z)
        where index >= 0
        select new CheckPointDestination(checkPoint.Position, index);

    /// <summary>
    /// Siblings at 3, 5 and 9 yield 5, 9 and 9 for one position; the lookup takes the first match,
    /// 5.
    /// </summary>
    private IEnumerable<CheckPointDestination> SecondUnderEachCheckPoint() =>
        from first in Destinations.Index()
        let parent = first.Item.MeshRenderer.Node.Parent!
        where parent.Tag == Tags.CheckPoint
        from second in Destinations.Index().Skip(first.Index + 1).Take(SeeSawCheckPointReach)
        where second.Item.MeshRenderer.Node.Parent == parent
        select new CheckPointDestination(parent.Position, second.Index);

    /// <summary>
    /// Inherits the interface's default methods, so every question throws NotSupportedException
    /// until a policy is set.
    /// </summary>
    private sealed class NoPolicy : IDestinationGetter;
}
