namespace MainGame.Match;

/// <summary>The shape of a match: three rounds, each with fewer characters than the last.</summary>
public static class Round
{
    public const int First = 1;
    public const int Final = 3;

    /// <summary>How many characters go on from round 1 or round 2.</summary>
    public static int Qualifiers(int round) => round == First ? 20 : 10;
}
