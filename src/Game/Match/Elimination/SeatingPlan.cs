namespace MainGame.Match.Elimination;

/// <summary>The grid of seats after a round, and who sits on it.</summary>
/// <param name="currentRound">The round just played.</param>
public sealed record SeatingPlan(int currentRound, Map? currentMap)
{
    public const float offsetEachSeat = 2;

    private const int RowsUnderPointer = 2;

    public bool isMap40Character => currentMap is { SeatsForty: true };

    /// <summary>As many as started the round.</summary>
    public int maxPlayer =>
        currentRound > Round.First ? Round.Qualifiers(currentRound - 1) : isMap40Character ? 40 : PlayerDataManager.RosterSize;

    public int Columns => currentRound == Round.First ? 10 : 5;

    /// <summary>The seat across from the first one, which is at the origin.</summary>
    public Vector3 FarCorner => PositionOf(maxPlayer - 1);

    public Vector3 PositionOf(int seat) => new Vector3(seat % Columns, 0, seat / Columns) * offsetEachSeat;

    /// <summary>Whether a seat is one of those just behind the player's, in the same column, whose names the player's
    /// pointer would stand in front of when seen from the camera.</summary>
    public bool IsUnderPointer(int seat, int playerSeat) =>
        seat > playerSeat && (seat - playerSeat) % Columns == 0 && (seat - playerSeat) / Columns <= RowsUnderPointer;

    /// <summary>The player, the living, and as many of the dead as fill the grid, shuffled.</summary>
    public List<Properties> DrawSeats(PlayerDataManager roster)
    {
        var dead = roster.Bots.Where(bot => !bot.Alive);
        if (currentRound == Round.Final)
            dead = dead.OrderBy(bot => bot.Rank); // Of the dead, only finalists have a place.
        var seated = roster.Bots.Where(bot => bot.Alive).Concat(dead).Prepend(roster.PlayerEntry).Take(maxPlayer).ToList();
        seated.Shuffle();
        return seated;
    }
}
