namespace MainGame.Playtest.Rounds;

/// <summary>Watches one bot for falls and for getting stuck.</summary>
public sealed class BotWatch(BaseAI brain)
{
    private const float StuckSeconds = 10;

    /// <summary>Nothing but a respawn lifts a character this far in one frame.</summary>
    private const float RespawnRise = 8;

    private Vector3 last = brain.AIController.Motor.TransientPosition;
    private Vector3 spot;
    private float secondsAtSpot;

    public BaseAIController Body => brain.AIController;
    public int Respawns { get; private set; }
    public bool WasStuck { get; private set; }

    public void Observe()
    {
        var position = Body.Motor.TransientPosition;
        Respawns += position.Y - last.Y > RespawnRise ? 1 : 0;
        last = position;
        if (Vector3.Distance(position, spot) > 1 || !brain.IsRunning || !brain.WantsToMove)
            (spot, secondsAtSpot) = (position, 0);
        secondsAtSpot += Time.DeltaTime;
        WasStuck |= secondsAtSpot >= StuckSeconds;
    }
}
