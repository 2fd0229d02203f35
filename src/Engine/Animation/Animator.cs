/*
 * Keeps one current state with its own clock, and at most one outgoing state that fades beneath
 * it. While enabled, the animator is registered with the App, whose frame step calls Advance: time
 * moves on, one transition at the most is taken, triggers are cleared and the puppet is posed.
 * Bone matrices are worked out separately, from the same state and times, when WriteBoneMatrices
 * is called. Every change of state goes through Enter, which sets up the fade and tells the
 * behaviours.
 */
namespace MainGame.Engine.Animation;

/// <summary>Plays a graph of states by its parameters. Bones are only posed when someone asks, so an unseen model costs next to nothing.</summary>
public sealed class Animator(Skeleton skeleton, AnimatorGraph graph) : Component
{
    private readonly Dictionary<int, int> parameters = [];
    private readonly List<int> triggers = [];
    private AnimatorState? fadingState;
    private float fadingTime;
    /// <summary>
    /// Below 1 only during a fade, which Enter starts only with a positive blendSeconds, so
    /// fadingState is then set and the division in Advance is never by zero.
    /// </summary>
    private float blend = 1;
    private float blendSeconds;

    public Skeleton Skeleton => skeleton;
    public AnimatorState State { get; private set; } = graph.States[0];

    /// <summary>How many times over the state has played.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;
    public bool InRealTime { get; init; }

    /// <summary>A node that turns and scales with the first bone, for things without a skinned mesh.</summary>
    public Node? Puppet { get; init; }

    /// <summary>The number by which a parameter is known.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public bool GetBool(int parameter) => GetInt(parameter) != 0;

    public void SetBool(int parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    /// <summary>
    /// A parameter that was never set reads as 0, and so as false.
    /// </summary>
    public int GetInt(int parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInt(int parameter, int value) => parameters[parameter] = value;

    public bool IsTriggered(int parameter) => triggers.Contains(parameter);

    /// <summary>A trigger holds until the animator next advances, so one that finds no use never fires late.</summary>
    public void SetTrigger(int parameter)
    {
        if (!IsTriggered(parameter))
            triggers.Add(parameter);
    }

    public bool IsIn(string stateName) => State.Name == stateName;

    public void Play(string stateName, float normalizedTime = 0)
    {
        // Cuts over with no fade, and throws if no state has the name. Enter resets the time to 0,
        // so the requested time must be set after it.
        Enter(graph.States.First(state => state.Name == stateName), overSeconds: 0);
        NormalizedTime = normalizedTime;
    }

    /// <summary>Writes, for each bone, the matrix that takes the model at rest to its pose of the moment.</summary>
    public void WriteBoneMatrices(Span<Matrix4x4> matrices)
    {
        Span<BonePose> now = stackalloc BonePose[skeleton.Bones.Count];
        Span<BonePose> fading = stackalloc BonePose[now.Length];
        Sample(State, NormalizedTime, now);
        if (blend < 1)
            Sample(fadingState!, fadingTime, fading);

        var share = Scalar.SmoothStep(0, 1, blend);
        for (var i = 0; i < now.Length; i++)
        {
            var (offset, turn, scale) = (now[i].Offset, Quaternion.Euler(now[i].Turn), now[i].Scale);
            if (blend < 1)
            {
                offset = Vector3.Lerp(fading[i].Offset, offset, share);
                turn = Quaternion.Lerp(Quaternion.Euler(fading[i].Turn), turn, share);
                scale = Vector3.Lerp(fading[i].Scale, scale, share);
            }

            var (parent, pivot) = skeleton.Bones[i];
            // Turning and scaling happen about the pivot, which itself moves only by the offset.
            // With a pivot at height 1, no turn and a scale of 2, the shift is 1 - 2 = -1, which
            // brings the pivot from 2 back to 1.
            var own = Placement.Matrix(pivot + offset - turn * (pivot * scale), turn, scale);
            // Parents come earlier in the list, so the parent's matrix is already final here.
            matrices[i] = parent < 0 ? own : own * matrices[parent];
        }
    }

    internal void Advance()
    {
        var deltaTime = (InRealTime ? Time.RealDeltaTime : Time.DeltaTime) * Speed;
        // Counts plays, not seconds: 0.1 s of a 0.5 s state adds 0.2. It runs on past 1.
        NormalizedTime += deltaTime / State.Seconds;
        if (blend < 1)
        {
            fadingTime += deltaTime / fadingState!.Seconds;
            blend += deltaTime / blendSeconds;
        }

        if (NextTransition() is { } transition)
            Enter(transition.To, transition.BlendSeconds);
        // Cleared only after the transitions have looked at them; a trigger that a behaviour sets
        // during Enter goes too.
        triggers.Clear();
        MovePuppet();
    }

    protected override void OnEnable()
    {
        App.Current.Animators.Add(this);
        Enter(graph.States[0], overSeconds: 0);
        MovePuppet();
    }

    protected override void OnDisable() => App.Current.Animators.Remove(this);

    private static void Sample(AnimatorState state, float normalizedTime, Span<BonePose> bones)
    {
        // A motion may leave bones untouched, and a zeroed pose would have a scale of 0.
        bones.Fill(BonePose.Rest);
        // At time 2.25 a looping state is at phase 0.25, while any other holds its last pose at 1.
        state.Motion(bones, state.Loops ? Scalar.Repeat(normalizedTime, 1) : Scalar.Clamp01(normalizedTime));
    }

    private Transition? NextTransition()
    {
        for (var i = 0; i < graph.Transitions.Count; i++)
        {
            var transition = graph.Transitions[i];
            if (LeadsFromHere(transition) && NormalizedTime >= transition.After && (transition.When?.Invoke(this) ?? true))
                return transition;
        }

        return null;
    }

    private bool LeadsFromHere(Transition transition)
    {
        foreach (var state in transition.From)
        {
            // Records compare by value, so identity is what tells two alike states apart.
            if (ReferenceEquals(state, State))
                return true;
        }

        // Without the second test, a transition from anywhere could restart its own target every
        // frame.
        return transition.From.Length == 0 && !ReferenceEquals(transition.To, State);
    }

    private void Enter(AnimatorState next, float overSeconds)
    {
        // Behaviours hear of the exit while State is still the old one, and of the entry once the
        // new one is in place at time 0.
        for (var i = 0; i < State.Behaviours.Count; i++)
            State.Behaviours[i].OnStateExit(this, State, NormalizedTime);
        (fadingState, fadingTime) = (State, NormalizedTime);
        (State, NormalizedTime) = (next, 0);
        (blend, blendSeconds) = (overSeconds > 0 ? 0 : 1, overSeconds);
        for (var i = 0; i < next.Behaviours.Count; i++)
            next.Behaviours[i].OnStateEnter(this, next);
    }

    private void MovePuppet()
    {
        if (Puppet is null)
            return;
        // Uses the current state alone, without the fade, and ignores the first bone's offset.
        Span<BonePose> bones = stackalloc BonePose[skeleton.Bones.Count];
        Sample(State, NormalizedTime, bones);
        (Puppet.LocalEulerAngles, Puppet.LocalScale) = (bones[0].Turn, bones[0].Scale);
    }
}
