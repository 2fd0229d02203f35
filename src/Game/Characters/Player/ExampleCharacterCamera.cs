namespace MainGame.Characters.Player;

/// <summary>The camera that orbits the player. It keeps out of walls, watches a long fall from above, and ends a race behind the finish.</summary>
public sealed class ExampleCharacterCamera : Component
{
    private const int MaxObstructions = 32;

    /// <summary>Above the followed point's parent, the height where the obstruction ball always fits inside the character.</summary>
    private const float KneeHeight = 0.5f;

    /// <summary>How far the lookout keeps from a solid over it, so that the look back meets that solid instead of starting against it.</summary>
    private const float LookoutClearance = 0.1f;

    /// <summary>How steeply a camera stopped over the course watches a fall: any more, and it sees nothing but the floor by the gap.</summary>
    private const float OverTheEdge = 30;

    /// <summary>Where a player who falls steeply away is held in the picture: this share of the way from its middle to its bottom edge.</summary>
    private const float LowInThePicture = 0.7f;

    /// <summary>How near the eye may come to straight over a falling player, looking down after them.</summary>
    private const float NearestEye = 2;

    /// <summary>Halvings in the search for a point in sight: a few centimetres on a camera some metres back.</summary>
    private const int SightSteps = 8;

    /// <summary>
    /// How far back from a player who dropped from firm ground, and how high over that ground, the camera watches them fall: from
    /// there it sees down between whatever stands around the gap, such as the pillars that the ground was laid on.
    /// </summary>
    private static readonly Vector2 Overlook = new(1, 6);

    private const float OverlookSharpness = 6;

    private static readonly LayerMask SolidProps = LayerMask.Of(Layers.Props);
    private static readonly Vector3 FinishViewOffset = new(0, 7, 9);

    /// <summary>Every course runs toward +z, where its finish lies.</summary>
    private static readonly Vector3 CourseHeading = Vector3.Forward;
    private static readonly Quaternion FinishViewRotation = Quaternion.Euler(16, -180, 0);

    private readonly Hit[] obstructions = new Hit[MaxObstructions];
    private Node? FollowTransform;
    private Vector3 _currentFollowPosition;
    private float _currentDistance;
    private float _targetVerticalAngle;
    private bool _distanceIsObstructed;
    private Vector3 staticSpot;
    private Waterline[] waters = [];
    private bool watching;
    private float footing = float.NegativeInfinity;

    public Camera Camera { get; } = new() { FieldOfView = 58 };
    public Vector2 FollowPointFraming { get; set; }
    public float FollowingSharpness { get; set; } = 10000;
    public float DefaultDistance { get; set; } = 6;
    public float MinDistance { get; set; }
    public float MaxDistance { get; set; } = 10;
    public float DistanceMovementSpeed { get; set; } = 5;
    public float DistanceMovementSharpness { get; set; } = 10;
    public bool InvertX { get; set; }
    public bool InvertY { get; set; }
    public float DefaultVerticalAngle { get; set; } = 20;
    public float MinVerticalAngle { get; set; } = -90;
    public float MaxVerticalAngle { get; set; } = 90;
    public float RotationSpeed { get; set; } = 1;
    public float RotationSharpness { get; set; } = 10000;
    public float ObstructionCheckRadius { get; set; } = 0.2f;
    public LayerMask ObstructionLayers { get; set; } = LayerMask.All;
    public float ObstructionSharpness { get; set; } = 10000;
    public List<Collider> IgnoredColliders { get; } = [];

    /// <summary>Below this height the camera stops following and only watches.</summary>
    public float LowestY { get; set; }

    /// <summary>
    /// The lowest the lens may follow a player who goes down with what they stand on, such as a plank that tips under them: below it,
    /// it would look along under the course. It then stays at this height and looks down at them.
    /// </summary>
    public float LowestEye { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// How far the followed point may drop below where it was when the character last stood on firm ground before the camera stops
    /// and watches, wherever that ground lies. Where the floors lie at many heights, among tall pillars, a fall followed down to one
    /// lowest height would fill the picture with the pillars.
    /// </summary>
    public float DeepestDrop { get; set; } = float.PositiveInfinity;

    /// <summary>How many degrees down the camera may look while it watches a fall, unless the player drops out of the picture.</summary>
    public float SteepestWatch { get; set; } = 90;

    /// <summary>
    /// Stops the camera over the course once the followed point drops below the floors, the lowest of which lies at <paramref name="floor"/>,
    /// and watches a fall from there, no more steeply than over the edge. Watched from under the course, a fall shows an empty sky
    /// with a dwindling player, the underside of a floor, or whatever hangs under the floors, and nothing of the way on.
    /// </summary>
    public void WatchFallsFromOver(float floor) => (LowestY, SteepestWatch) = (floor, OverTheEdge);

    public Vector3 PlanarDirection { get; private set; } = Vector3.Right;
    public float TargetDistance { get; private set; }

    /// <summary>Set when the player has qualified from a race.</summary>
    public bool PlayerFinish { get; set; }

    /// <summary>Tells the camera that the character stands on firm ground, so that a drop is measured from here.</summary>
    public void StandsFirm() => footing = FollowTransform?.Position.Y ?? footing;

    public void SetFollowTransform(Node target)
    {
        (FollowTransform, PlanarDirection, _currentFollowPosition) = (target, target.Forward, target.Position);
        Node.Rotation = OrbitRotation(target.Up);
    }

    public void UpdateWithInput(float deltaTime, float zoomInput, Vector3 rotationInput)
    {
        if (FollowTransform is not { } target)
            return;
        Turn(rotationInput * new Vector3(InvertX ? -1 : 1, InvertY ? -1 : 1, 0) * RotationSpeed, target.Up);
        if (_distanceIsObstructed && zoomInput != 0)
            TargetDistance = _currentDistance;
        TargetDistance = Math.Clamp(TargetDistance + zoomInput * DistanceMovementSpeed, MinDistance, MaxDistance);
        if (target.Position.Y < MathF.Max(LowestY, footing - DeepestDrop))
        {
            if (target.Position.Y < footing - DeepestDrop)
                OverlookTheDrop(target.Position, deltaTime);
            Watch(target.Position, deltaTime);
            return;
        }

        // Back from a fall means brought back to the course: cut to behind the player, rather than sweep across the course to them.
        var step = deltaTime;
        if (watching)
        {
            FaceAlongTheCourse(target.Up);
            (step, watching) = (float.PositiveInfinity, false);
        }

        _currentFollowPosition = Vector3.Lerp(_currentFollowPosition, target.Position, Scalar.Smoothing(FollowingSharpness, step));
        var rotation = OrbitRotation(target.Up);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, Scalar.Smoothing(RotationSharpness, step));
        var lookout = Lookout(target);
        KeepOutOfWalls(lookout, step);
        var held = Node.Position;
        Node.Position = lookout - rotation * Vector3.Forward * _currentDistance + Node.Rotation * new Vector3(FollowPointFraming, 0);
        if (Node.Position.Y < LowestEye || target.Position.Y < LowestEye)
        {
            var eye = Node.Position with { Y = MathF.Max(Node.Position.Y, LowestEye) };
            eye = Overlooking(Sighted(target), eye) ?? Overlooking(Knee(target), eye) ?? held; // Else it stays where it last saw them.
            Node.Position = Vector3.Lerp(held, eye, Scalar.Smoothing(ObstructionSharpness, step));
            Node.Rotation = Quaternion.Look(lookout - Node.Position, target.Up);
        }
    }

    protected override void OnCreate() => (TargetDistance, _currentDistance, _targetVerticalAngle) = (DefaultDistance, DefaultDistance, DefaultVerticalAngle);

    protected override void Start()
    {
        waters = [.. SceneManager.Root.GetAllBelow<Waterline>()];
        var finish = DestinationManager.Instance.GetFinishPos();
        staticSpot = DestinationManager.Instance.currentMap switch
        {
            Map.StatuesGame => new Vector3(0, 0, finish.Z) + FinishViewOffset,
            { HasFinishLine: true } => finish + FinishViewOffset,
            _ => FinishViewOffset,
        };
    }

    protected override void Update()
    {
        if (!PlayerFinish)
            return;
        Node.Position = Vector3.Lerp(Node.Position, staticSpot, MathF.Min(Time.DeltaTime * 5, 1));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, FinishViewRotation, MathF.Min(Time.DeltaTime * 10, 1));
    }

    /// <summary>
    /// Stays where it stopped and turns after a falling player, only until the water swallows them or they drop behind something solid,
    /// such as the floor or the disc that they fell beside: looking on down after them would show nothing more of them, and only the
    /// water or that solid. It looks no more steeply than it may, but for a player who drops past that, such as off the side of a
    /// course over the void, it tips on down just far enough to keep them low in the picture instead of watching an empty sky.
    /// </summary>
    private void Watch(Vector3 point, float deltaTime)
    {
        watching = true;
        var ahead = (point - Node.Position).OnPlane(Vector3.Up).Normalized;
        if (UnderWater(point) || ahead == Vector3.Zero || Hidden(point))
            return;
        var below = MathF.Asin(Math.Clamp(-(point - Node.Position).Normalized.Y, -1, 1)) / Scalar.DegreesToRadians;
        var lowInThePicture = MathF.Atan(LowInThePicture * MathF.Tan(Camera.FieldOfView / 2 * Scalar.DegreesToRadians)) / Scalar.DegreesToRadians;
        var pitch = below <= SteepestWatch ? below : MathF.Max(SteepestWatch, below - lowInThePicture);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Look(ahead) * Quaternion.Euler(pitch, 0, 0), Scalar.Smoothing(RotationSharpness, deltaTime));
    }

    /// <summary>Rises over the gap that the player dropped into, a little short of them, to watch them fall down between its sides.</summary>
    private void OverlookTheDrop(Vector3 point, float deltaTime)
    {
        var spot = (point - PlanarDirection * Overlook.X) with { Y = footing + Overlook.Y };
        Node.Position = Vector3.Lerp(Node.Position, spot, Scalar.Smoothing(OverlookSharpness, deltaTime));
    }

    /// <summary>Whether something solid stands between the camera and the point: the ground, a rail, or one of the props.</summary>
    private bool Hidden(Vector3 point) => Physics.Raycast(Node.Position, point - Node.Position, Vector3.Distance(Node.Position, point), SolidsInSight, out _);

    private LayerMask SolidsInSight => new(ObstructionLayers.Bits | SolidProps.Bits);

    private bool UnderWater(Vector3 point)
    {
        foreach (var water in waters)
        {
            if (water.Hides(point))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Turns the view back to look on along the course from its usual height, as a player brought back to it needs. A view still
    /// turned to the side, or lowered among the characters, puts the lens inside whoever stands behind the player at the checkpoint;
    /// one tipped down shows only its floor.
    /// </summary>
    private void FaceAlongTheCourse(Vector3 up) => Face(CourseHeading, up);

    /// <summary>Looks along <paramref name="heading"/> from behind the followed point, at the usual tilt.</summary>
    public void FaceAlong(Vector3 heading)
    {
        if (FollowTransform is not { } target)
            return;
        Face(heading, target.Up);
        Node.Rotation = OrbitRotation(target.Up);
    }

    private void Face(Vector3 heading, Vector3 up)
    {
        var ahead = heading.OnPlane(up).Normalized;
        if (ahead != Vector3.Zero)
            PlanarDirection = ahead;
        _targetVerticalAngle = DefaultVerticalAngle;
    }

    private Quaternion OrbitRotation(Vector3 up) => Quaternion.Look(PlanarDirection, up) * Quaternion.Euler(_targetVerticalAngle, 0, 0);

    private void Turn(Vector3 degrees, Vector3 up)
    {
        PlanarDirection = (Quaternion.AngleAxis(degrees.X, up) * PlanarDirection).OnPlane(up).Normalized;
        _targetVerticalAngle = Math.Clamp(_targetVerticalAngle - degrees.Y, MinVerticalAngle, MaxVerticalAngle);
    }

    /// <summary>
    /// Where the camera looks back from: the followed point, or, when that is inside something solid (the edge of a tipping plank
    /// over a character who slid off it), the highest open point on the way up to it, so that the solid stays behind the camera.
    /// </summary>
    private Vector3 Lookout(Node target)
    {
        if (target.Parent is null)
            return _currentFollowPosition;
        var knee = Knee(target);
        var rise = _currentFollowPosition - knee;
        var free = FreeDistance(knee, rise, rise.Length());
        return free < rise.Length() ? knee + rise.Normalized * MathF.Max(0, free - LookoutClearance) : _currentFollowPosition;
    }

    /// <summary>
    /// The eye, or if something solid lies between it and the point (the end of the plank that the player dropped off), the nearest
    /// point to it, at its height, from which the point shows: over the edge, looking down after them. None when it shows only from
    /// right over them, as down a narrow gap, where the lens would be among whoever falls with them.
    /// </summary>
    private Vector3? Overlooking(Vector3 point, Vector3 eye)
    {
        var above = point with { Y = eye.Y };
        var back = (eye - above).Length();
        if (InSight(eye))
            return eye;
        if (back <= NearestEye || !InSight(Back(NearestEye)))
            return null;
        var (shown, hidden) = (NearestEye, back);
        for (var i = 0; i < SightSteps; i++)
        {
            var between = (shown + hidden) / 2;
            if (InSight(Back(between)))
                shown = between;
            else
                hidden = between;
        }

        return Back(shown);

        Vector3 Back(float distance) => above + (eye - above) * (distance / back);
        bool InSight(Vector3 from) => !Physics.Raycast(from, point - from, Vector3.Distance(from, point), SolidsInSight, out _);
    }

    /// <summary>
    /// What the camera must see of a player below the planks: the player, or for one with nothing under them but the water, the whole
    /// fall down to where the camera stops following, so that the view settles over the edge before they drop behind it.
    /// </summary>
    private Vector3 Sighted(Node target)
    {
        var knee = Knee(target);
        var drop = knee.Y - LowestY;
        return drop > 0 && !Physics.Raycast(knee, -Vector3.Up, drop, SolidsInSight, out _) ? knee with { Y = LowestY } : knee;
    }

    private static Vector3 Knee(Node target) => (target.Parent?.Position ?? target.Position) + target.Up * KneeHeight;

    private void KeepOutOfWalls(Vector3 lookout, float deltaTime)
    {
        var free = FreeDistance(lookout, -Node.Forward, TargetDistance);
        _distanceIsObstructed = free < TargetDistance;
        _currentDistance = float.Lerp(_currentDistance, free, Scalar.Smoothing(_distanceIsObstructed ? ObstructionSharpness : DistanceMovementSharpness, deltaTime));
    }

    /// <summary>How far the obstruction ball goes from a point before it meets something solid that is not the character's own.</summary>
    private float FreeDistance(Vector3 from, Vector3 direction, float distance)
    {
        var count = Physics.SphereCast(from, ObstructionCheckRadius, direction, distance, ObstructionLayers, obstructions);
        var free = distance;
        foreach (var hit in obstructions.AsSpan(0, count))
        {
            if (hit is { Distance: > 0, Collider.Body: null or { IsKinematic: true } } && !IgnoredColliders.Contains(hit.Collider))
                free = MathF.Min(free, hit.Distance);
        }

        return free;
    }
}
