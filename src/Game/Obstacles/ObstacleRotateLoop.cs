namespace MainGame.Obstacles;

/// <summary>Swings back and forth between two local Euler angles for ever.</summary>
public sealed class ObstacleRotateLoop(Vector3 startAngle, Vector3 endAngle) : Component
{
    public float timeStartDelay { get; init; }
    public float timeRotate { get; init; } = 3;
    public Ease ease { get; init; } = Ease.InOutSine;

    /// <summary>Shapes the swing when <see cref="ease"/> is none.</summary>
    public Curve? animationCurve { get; init; }

    protected override void Start() => this.DelayFunction(Swing, timeStartDelay);

    private void Swing()
    {
        Node.LocalEulerAngles = startAngle;
        var swing = Node.TweenLocalRotate(Quaternion.Euler(endAngle), timeRotate).Eased(ease).Looped(LoopKind.Yoyo);
        if (ease == Ease.None && animationCurve is not null)
            swing.Eased(animationCurve);
    }
}
