/*
 * Dresses, animates and spins a character model. Each frame it first puts on the player's look if
 * asked to, then turns the node by the current speed, slows that speed, and lets pointer swipes
 * push it again. Wear compares the look with the one remembered in worn, which makes it cheap to
 * call every frame, and the remembered model also decides which animator and animations are used.
 */
namespace MainGame.Lobby.Profile;

/// <summary>A character on show, which spins when the pointer swipes across the scene.</summary>
public sealed class RotateShowCse(float size) : Component
{
    private const float factorRotateForce = 0.4f;
    private const float SWIPE_THRESHOLD = 20;
    private const float TopSpeed = 1000;
    private const float CheerSeconds = 1.3f;

    private (CharacterModelType Model, Material, Material, Mesh, Material) worn;
    private Routine? cheering;
    /// <summary>
    /// The X from which the next swipe is measured: where the press began, or where the last
    /// counted swipe ended.
    /// </summary>
    private float fingerUp;
    private bool isStartRotate;

    /// <summary>Whether it wears the player's look, whatever that becomes, and waves.</summary>
    public bool isAutoSetSkin { get; init; }

    /// <summary>The speed of the spin, in degrees a second.</summary>
    public float accel { get; private set; }

    private int defaultAnimId => isAutoSetSkin ? Animations.For(worn.Model, Animations.Wave) : Animations.Idle;

    /// <summary>Stands a character on the podium.</summary>
    public static RotateShowCse Build(Node parent, float size, bool wearsPlayerLook)
    {
        var node = parent.Attach(CharacterModel.Build());
        node.LocalScale = new Vector3(size);
        var showcase = node.Add(new RotateShowCse(size) { isAutoSetSkin = wearsPlayerLook });
        showcase.FaceFront();
        return showcase;
    }

    public void FaceFront() => (accel, Node.LocalEulerAngles) = (0, new Vector3(0, 180, 0));

    /// <summary>Puts on a look, with a little bounce if it is a new one.</summary>
    public void Wear(Skin skin)
    {
        // The parts are remembered rather than the Skin object, because a caller may change that
        // same object and pass it again, as the shop's preview does.
        var parts = (skin.characterModelType, skin.faceMat, skin.skinMat, skin.hornMesh, skin.hornMat);
        if (parts == worn)
            return;
        // Must come before SetAnimation, which finds the animator and the default animation
        // through worn.Model.
        worn = parts;
        SkinManager.Instance.ApplyCharacterSkin(Node, skin);
        SetAnimation(defaultAnimId);
        Node.TweenValue(size * 0.88f, size, 0.3f, scale => Node.LocalScale = new Vector3(scale)).Eased(Ease.OutBack);
    }

    public void Cheer()
    {
        SetAnimation(Animations.For(worn.Model, Animations.Cheer));
        // Without this, the timer of an earlier cheer would cut the new one short.
        cheering?.Stop();
        cheering = this.DelayFunction(() => SetAnimation(defaultAnimId), CheerSeconds);
    }

    public void SetAnimation(int animId) => CharacterModel.AnimatorOf(Node, worn.Model).SetInt(AnimatorIds.Animation, animId);

    protected override void OnEnable()
    {
        (isStartRotate, worn) = (false, default);
        // The look was forgotten just above, so it is applied in full again, with its animation,
        // whenever the node is enabled.
        WearPlayerLook();
    }

    protected override void Update()
    {
        WearPlayerLook(); // A reward may change it while the lobby shows.
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.Euler(0, accel * Time.DeltaTime, 0));
        // Speed fades in proportion to itself: at 1000 and a frame of 0.02 s it loses 8. Such a
        // fade never reaches zero, so anything down to 1 is cut to a stop.
        accel = MathF.Abs(accel) > 1 ? accel - Time.DeltaTime * factorRotateForce * accel : 0;
        FollowFinger(InputState.Current);
    }

    private void WearPlayerLook()
    {
        if (isAutoSetSkin)
            Wear(SkinManager.Instance.playerSkin);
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
            // A release is measured before this clears the drag, so a swipe that ends within the
            // frame still counts. A press over a widget starts no drag.
            isStartRotate = down && PointerRouter.WidgetAt(position) is null;
        }

        if (isStartRotate)
            CheckSwipe(input.PointerPosition.X);
    }

    private void CheckSwipe(float fingerDown)
    {
        var swiped = fingerDown - fingerUp;
        // Shorter moves leave the starting point alone, so a slow drag adds up until it passes 20.
        // A move of 30 to the right lowers the speed by 30 and restarts the measure there.
        if (MathF.Abs(swiped) > SWIPE_THRESHOLD)
            (accel, fingerUp) = (Math.Clamp(accel - swiped, -TopSpeed, TopSpeed), fingerDown);
    }
}
