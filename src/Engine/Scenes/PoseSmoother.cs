namespace MainGame.Engine.Scenes;

/// <summary>
/// Makes a node that moves in fixed steps look smooth. From the late update until the next frame the node shows a pose between
/// its last two steps; at all other times it holds its true pose, which any code may read or set.
/// </summary>
public sealed class PoseSmoother : Component
{
    private Vector3 startPosition;
    private Quaternion startRotation = Quaternion.Identity;
    private Vector3 stepOffset;
    private Quaternion stepTurn = Quaternion.Identity;
    private (Vector3 Position, Quaternion Rotation)? truePose;

    public static PoseSmoother On(Node node) => node.Get<PoseSmoother>() ?? node.Add(new PoseSmoother());

    /// <summary>Call after putting the node somewhere else, so that it is not seen travelling there.</summary>
    public void Teleported()
    {
        BeginStep();
        EndStep();
        truePose = null;
    }

    internal void BeginStep() => (startPosition, startRotation) = (Node.LocalPosition, Node.LocalRotation);

    internal void EndStep() => (stepOffset, stepTurn) = (Node.LocalPosition - startPosition, Node.LocalRotation * startRotation.Inverted);

    internal void ShowBetweenSteps(float fraction)
    {
        if (stepOffset == Vector3.Zero && startRotation == Node.LocalRotation)
            return;
        truePose = (Node.LocalPosition, Node.LocalRotation);
        Node.LocalPosition -= stepOffset * (1 - fraction);
        Node.LocalRotation = Quaternion.Lerp(stepTurn.Inverted, Quaternion.Identity, fraction) * Node.LocalRotation;
    }

    internal void ShowTruePose()
    {
        if (truePose is { } pose)
            (Node.LocalPosition, Node.LocalRotation) = pose;
        truePose = null;
    }

    protected override void OnEnable()
    {
        Teleported();
        App.Current.Smoothers.Add(this);
    }

    protected override void OnDisable()
    {
        ShowTruePose();
        App.Current.Smoothers.Remove(this);
    }
}
