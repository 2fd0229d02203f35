namespace MainGame.Lobby.Profile;

/// <summary>A character on show, which spins when the pointer swipes across the scene.</summary>
public sealed class RotateShowCse : Component
{
    private const float factorRotateForce = 0.4f;
    private const float SWIPE_THRESHOLD = 20;
    private const float TopSpeed = 1000;
    private const float Size = 1.6f;

    private float fingerUp;
    private bool isStartRotate;

    /// <summary>Whether it puts on the player's look each time it is shown.</summary>
    public bool isAutoSetSkin { get; init; } = true;

    /// <summary>The speed of the spin, in degrees a second.</summary>
    public float accel { get; private set; }

    /// <summary>Stands a character on the podium.</summary>
    public static RotateShowCse Build(Node parent, bool isAutoSetSkin = true)
    {
        var node = parent.Child("Showcase");
        node.LocalScale = new Vector3(Size);
        CharacterModel.Build(node);
        var showcase = node.Add(new RotateShowCse { isAutoSetSkin = isAutoSetSkin });
        showcase.FaceFront();
        return showcase;
    }

    public void FaceFront() => (accel, Node.LocalEulerAngles) = (0, new Vector3(0, 180, 0));

    protected override void OnEnable()
    {
        isStartRotate = false;
        if (isAutoSetSkin)
            SkinManager.Instance.ApplyCharacterSkin(Node, SkinManager.Instance.playerSkin);
    }

    protected override void Update()
    {
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(0, accel * Time.DeltaTime, 0));
        accel = MathF.Abs(accel) > 1 ? accel - Time.DeltaTime * factorRotateForce * accel : 0;
        FollowFinger(InputState.Current);
    }

    private void FollowFinger(InputState input)
    {
        foreach (var (button, down, position) in input.PointerChanges)
        {
            if (button != PointerButton.Primary)
                continue;
            if (down)
                fingerUp = position.X;
            else if (isStartRotate)
                CheckSwipe(position.X);
            isStartRotate = down && PointerRouter.WidgetAt(position) is null;
        }

        if (isStartRotate)
            CheckSwipe(input.PointerPosition.X);
    }

    private void CheckSwipe(float fingerDown)
    {
        var swiped = fingerDown - fingerUp;
        if (MathF.Abs(swiped) > SWIPE_THRESHOLD)
            (accel, fingerUp) = (Math.Clamp(accel - swiped, -TopSpeed, TopSpeed), fingerDown);
    }
}
