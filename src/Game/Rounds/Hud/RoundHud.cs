namespace MainGame.Rounds.Hud;

/// <summary>The parts of a round's interface that its rules write to.</summary>
public sealed class RoundHud
{
    public required Canvas Canvas { get; init; }

    /// <summary>Where a map adds interface of its own; it lies under the countdown and the banners.</summary>
    public required Widget Extras { get; init; }

    public required Widget rectMapDesc { get; init; }
    public required Label txtRounds { get; init; }

    /// <summary>The plate that carries <see cref="txtRounds"/>; it is what pops in and out.</summary>
    public required Widget RoundPlaque { get; init; }
    public required Label txtCountDown { get; init; }
    public required Label txtRoundTimer { get; init; }
    public required Label txtRank { get; init; }
    public required Label txtFinished { get; init; }

    /// <summary>The badge that holds <see cref="txtFinished"/>.</summary>
    public required Widget FinishCounter { get; init; }

    public required Image imgFinishCount { get; init; }
    public required Widget imgQualified { get; init; }
    public required Widget imgEliminated { get; init; }
    public required Widget imgFinishedFlag { get; init; }
    public required VirtualJoystick Joystick { get; init; }
    public required Button Jump { get; init; }

    /// <summary>One on each side of the view.</summary>
    public IReadOnlyList<ParticleEmitter> Confetti { get; } = [NewConfetti(), NewConfetti()];

    private static ParticleEmitter NewConfetti() => new(ParticleStyles.Confetti with { FollowsEmitter = true });
}
