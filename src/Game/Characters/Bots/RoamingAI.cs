namespace MainGame.Characters.Bots;

/// <summary>The brain of a bot that mills about an arena: it heads for a target, and now and then hops when jostled.</summary>
public abstract class RoamingAI(BaseAIController body) : BaseAI(body)
{
    private float waitTime;

    protected sealed override void Steer()
    {
        if (AIController.ReadyToJump() && Time.Now > waitTime)
            (inputs.StartJump, waitTime) = (true, Time.Now + Rng.Game.Range(1, 5));
        else
            Roam();
    }

    protected abstract void Roam();
}
