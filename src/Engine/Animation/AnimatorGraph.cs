namespace MainGame.Engine.Animation;

/// <summary>Code that runs as an animator enters and leaves a state.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state) { }

    void OnStateExit(Animator animator, AnimatorState state, float normalizedTime) { }
}

/// <summary>One thing that a model can be doing.</summary>
public sealed record AnimatorState(string Name, float Seconds, Motion Motion)
{
    public bool Loops { get; init; }
    public IReadOnlyList<IStateBehaviour> Behaviours { get; init; } = [];
}

/// <summary>A way from some states to another; with no states named it leads from any other.</summary>
public sealed record Transition(AnimatorState To, params AnimatorState[] From)
{
    public Func<Animator, bool>? When { get; init; }

    /// <summary>The share of the state that must have played first.</summary>
    public float After { get; init; }

    public float BlendSeconds { get; init; } = 0.12f;
}

/// <summary>The states of a model, the first being where it starts, and the ways between them, the first that applies being taken.</summary>
public sealed record AnimatorGraph(IReadOnlyList<AnimatorState> States, IReadOnlyList<Transition> Transitions);
