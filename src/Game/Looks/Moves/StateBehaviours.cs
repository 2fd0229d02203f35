namespace MainGame.Looks.Moves;

/// <summary>Tells the controller that a tumble has begun.</summary>
internal sealed class StartFall : IStateBehaviour
{
    public void OnStateEnter(Animator animator, AnimatorState state) => animator.SetBool(AnimatorIds.StartFall, true);
}

/// <summary>Tells the controller that a tumble is over.</summary>
internal sealed class FinishFall : IStateBehaviour
{
    public void OnStateExit(Animator animator, AnimatorState state, float normalizedTime) => animator.SetBool(AnimatorIds.StartFall, false);
}

/// <summary>Notes whether a jump that played out ended on the ground or in the air.</summary>
internal sealed class SetIdle : IStateBehaviour
{
    private const float PlayedOut = 0.75f;

    public void OnStateExit(Animator animator, AnimatorState state, float normalizedTime)
    {
        if (normalizedTime >= PlayedOut)
            animator.SetInt(AnimatorIds.Animation, animator.GetBool(AnimatorIds.OnGround) ? Animations.Idle : Animations.Airborne);
    }
}
