namespace MainGame.Rounds.BlockParty;

/// <summary>Flattens a row once it has left the deck, so that it is not seen to vanish at the end of its way.</summary>
public sealed class FoldAway(float fromZ) : Component
{
    private const float Flattest = 0.02f;

    protected override void Update()
    {
        var left = float.Lerp(Flattest, 1, Scalar.SmoothStep(ObstacleMover.EndZ, fromZ, Node.Position.Z));
        Node.LocalScale = new Vector3(1, left, left);
    }
}
