namespace MainGame.Characters.Bots;

/// <summary>The body of a bot on a map where a fall is the end.</summary>
public abstract class SurvivalAIController : BaseAIController
{
    public override void RespawnCheck()
    {
        if (HasFallen)
            OnDead();
    }

    /// <summary>Puts the bot out, unless it is out already or the round is settled.</summary>
    public virtual void OnDead()
    {
        if (!IsRunning || GameManager.Instance.TimeOver)
            return;
        rank = RankManager.Instance.FinishRank(index);
        properties.Kill();
        Node.Parent!.Active = false;
    }
}
