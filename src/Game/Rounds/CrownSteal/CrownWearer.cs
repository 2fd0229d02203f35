namespace MainGame.Rounds.CrownSteal;

/// <summary>Sits on the body of a bot or of the player: the crown that it wears, and how long it has worn one.</summary>
public sealed class CrownWearer(CharacterBody body) : Component
{
    private const float HeadHeight = CharacterModel.Height + 0.15f;
    private const float CrownHeight = 0.6f;

    private readonly Node crownHolderTransform = new("Head") { LocalPosition = Vector3.Up * HeadHeight };

    public event Action? CrownLost;

    public int index => body.index;
    public Node? crownTransform { get; private set; }
    public bool hasCrown => crownTransform is not null;

    /// <summary>In seconds, over the whole round and whichever crown it was.</summary>
    public float timeHoldCrown { get; private set; }

    /// <summary>The name and the player's marker, which make room for a crown.</summary>
    private Node Marks => field ??= Node.GetBelow<TextFollow>()!.Node.Parent!;

    public void EquipCrown(Node crown)
    {
        crownTransform = crownHolderTransform.Attach(crown);
        Marks.LocalPosition += Vector3.Up * CrownHeight;
    }

    public void UnequipCrown()
    {
        crownTransform = null;
        Marks.LocalPosition -= Vector3.Up * CrownHeight;
        CrownLost?.Invoke();
    }

    /// <summary>Counts this frame, if a crown is worn.</summary>
    public void CountHoldTime() => timeHoldCrown += hasCrown ? Time.DeltaTime : 0;

    protected override void OnCreate() => Node.Attach(crownHolderTransform);
}
