namespace MainGame.Rounds.CrownSteal;

/// <summary>The ranking of a race whose live place goes by crowns, not by distance.</summary>
public sealed class CrownStealRankManager(RoundHud hud) : RankManager(hud)
{
    public void SetPlayerRank(int rank) => ShowRank(PlayerEntry.Rank = PlayerRank = rank);

    protected override void Start()
    {
        base.Start();
        StopLivePlace();
        SetPlayerRank(Pooler.Instance.allDinoPool.Count);
    }
}
