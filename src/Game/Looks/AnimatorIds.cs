namespace MainGame.Looks;

/// <summary>The parameters of a character's animator.</summary>
public static class AnimatorIds
{
    public static readonly int Running = Animator.Hash("Running");

    /// <summary>True until someone says otherwise, so that a model on show stands still.</summary>
    public static readonly int OnGround = Animator.Hash("OnGround");

    /// <summary>Set by the animator itself, for as long as a tumble lasts.</summary>
    public static readonly int StartFall = Animator.Hash("Startfall");

    public static readonly int Idle = Animator.Hash("Idle");
    public static readonly int Jump = Animator.Hash("Jump");

    /// <summary>Hit from behind: tumbles forward.</summary>
    public static readonly int Struck = Animator.Hash("Struck");

    /// <summary>Hit from the front: tumbles backward.</summary>
    public static readonly int StruckBack = Animator.Hash("StruckBack");

    /// <summary>One of <see cref="Animations"/>.</summary>
    public static readonly int Animation = Animator.Hash("animation");
}

/// <summary>The values of <see cref="AnimatorIds.Animation"/>: what a character does while it stands. Every model knows them all.</summary>
public static class Animations
{
    public const int Idle = 1;
    public const int Cheer = 2;
    public const int Wave = 3;
    public const int Dance = 4;
    public const int DragonCheer = 5;
    public const int Sulk = 12;
    public const int Airborne = 15;
    public const int DragonSulk = 16;
    public const int DragonWave = 17;

    /// <summary>The dragon's own number for an animation; the other models keep it as it is.</summary>
    public static int For(CharacterModelType model, int animation) => model != CharacterModelType.Dragon ? animation : animation switch
    {
        Cheer => DragonCheer,
        Sulk => DragonSulk,
        _ => DragonWave,
    };
}
