namespace MainGame.Engine.Motors;

/// <summary>Steps every mover and then every character, once in each fixed step.</summary>
public sealed class MotorLoop
{
    public static MotorLoop Current => App.Current.Motors;

    /// <summary>While this answers true, characters and movers stand still.</summary>
    public Func<bool>? IsPaused { get; set; }

    internal Registry<Mover> Movers { get; } = new();
    internal Registry<CharacterMotor> Characters { get; } = new();

    public void Step(float deltaTime)
    {
        if (IsPaused?.Invoke() == true)
            return;
        foreach (var mover in Movers)
            mover.Step(deltaTime);
        foreach (var character in Characters)
            character.Step(deltaTime);
    }
}
