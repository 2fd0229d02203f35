namespace MainGame.Obstacles;

/// <summary>A shuttle whose parts start afresh with every run.</summary>
public sealed class SleighMove(Vector3 startPos, Vector3 endPos) : ObjectMove2Point(startPos, endPos)
{
    public void ResetStatus()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Active = false;
            Node.Children[i].Active = true;
        }
    }

    protected override void OnCycleStart() => ResetStatus();
}
