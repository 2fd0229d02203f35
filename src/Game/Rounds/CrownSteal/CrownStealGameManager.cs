/*
 * Counts the minute down and turns crowns and hold times into places. Each frame of play sets the
 * player's live rank; when the clock runs out, CheckGameResult writes the bots' ranks and then
 * either loses the round for the player or finishes the wearers in order.
 */
namespace MainGame.Rounds.CrownSteal;

/// <summary>Runs the minute of the chase. Wearers rank above everyone else, and within each group the longer time with a crown wins.</summary>
public sealed class CrownStealGameManager(
    RoundHud hud, CrownStealManager crownStealManager, CrownStealRankManager crownStealRankManager, CrownWearer player, HoldTimeBadge badge) : GameManager(hud)
{
    private const float RoundSeconds = 60;

    protected override void Start()
    {
        base.Start();
        SetClock(RoundSeconds);
    }

    protected override void Update()
    {
        if (TimeOver)
            return;
        badge.Show(player);
        if (!IsPlaying)
            return;
        SetClock(time - Time.DeltaTime);
        // Has to come before CheckGameResult, which places the bots against this rank.
        crownStealRankManager.SetPlayerRank(GetCharacterRank(player));
        if (time <= 0)
            CheckGameResult();
    }

    /// <summary>A character's place among the bots.</summary>
    private int GetCharacterRank(CrownWearer character)
    {
        // With 8 crowns, a wearer behind two longer-holding bots is 3rd, and a crownless character
        // behind two is 11th. Equal times share a rank.
        var rank = character.hasCrown ? 1 : 1 + CrownStealManager.totalCrown;
        foreach (var bot in crownStealManager.listAI)
            rank += bot.hasCrown == character.hasCrown && bot.timeHoldCrown > character.timeHoldCrown ? 1 : 0;
        return rank;
    }

    private void UpdateAICharacterRank()
    {
        foreach (var bot in crownStealManager.listAI)
        {
            var rank = GetCharacterRank(bot);
            // The count above leaves the player out, so bots level with or behind the player move
            // down one: with the player 3rd, a bot counted 3rd becomes 4th.
            PlayerDataManager.Instance.DinoList[bot.index].Rank = rank < crownStealRankManager.PlayerRank ? rank : rank + 1;
        }
    }

    private void CheckGameResult()
    {
        UpdateAICharacterRank();
        if (!player.hasCrown)
        {
            crownStealRankManager.Lose();
            return;
        }

        // Longest time first, since the calls are made in finishing order.
        foreach (var crown in crownStealManager.listCrown.OrderByDescending(crown => crown.GetCurCharacterHoldTime()))
            crownStealRankManager.FinishRank(crown.Holder.index);
        if (!TimeOver) // There were too few characters to fill the places.
            crownStealRankManager.GameOver();
    }
}
