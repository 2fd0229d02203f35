namespace MainGame.Lobby.Leaderboard;

/// <summary>What one row of the leaderboard shows. A rank of 0 or less is no place.</summary>
public sealed record LeaderboardScrollData(bool isOrderByLevel, int rank, UserScore userScore);

/// <summary>Draws one row of the leaderboard.</summary>
public sealed class LeaderboardCellView : Control
{
    /// <summary>Makes up for fractions such as 1.15, which a double holds as a hair less.</summary>
    private const double RoundingSlack = 1e-6;

    public required Image Ground { get; init; }
    public required Label txtRank { get; init; }
    public required IReadOnlyList<Widget> listImageTop { get; init; }
    public required Label txtName { get; init; }
    public required Widget goImageTrophy { get; init; }
    public required Widget goImageLevel { get; init; }
    public required Label txtAmount { get; init; }

    public void RefreshData(LeaderboardScrollData data)
    {
        var (isOrderByLevel, rank, user) = data;
        Ground.Picture = LeaderboardLayout.RowGround(rank, isOwn: user.UserID == LeaderboardController.Instance.UserID);
        for (var i = 0; i < listImageTop.Count; i++)
            listImageTop[i].Active = rank == i + 1;
        txtRank.Active = rank <= 0 || rank > listImageTop.Count;
        txtRank.Format("{0}", rank <= 0 ? "-" : rank);
        txtName.ShowAsWritten(user.FittedName);
        (goImageTrophy.Active, goImageLevel.Active) = (!isOrderByLevel, isOrderByLevel);

        // An amount that could not be read is far below 0.
        var hundredths = (long)(Math.Max(user.Level, 0) * 100 + RoundingSlack);
        if (isOrderByLevel)
            txtAmount.Format("{0} - {1}%", hundredths / 100, hundredths % 100);
        else
            txtAmount.Format("{0}", Math.Max(user.Trophy, 0));
    }
}
