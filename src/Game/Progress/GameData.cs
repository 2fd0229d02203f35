/*
 * Builds its tables once, when the class is first used, from small rules run over each level or
 * place. Level tables are indexed from 0 to MaxLevel, and place tables by the place less one.
 * TrophyChange combines two lookups: the first bracket that holds the trophy count, then the place
 * within it. A place outside 1 to 50 is moved to the nearest end, and a count that no bracket
 * holds changes nothing.
 */
using System.Collections.Immutable;

namespace MainGame.Progress;

/// <summary>The fixed tables that turn a place into rewards, and experience into levels.</summary>
public static class GameData
{
    /// <summary>
    /// PlayerData clamps levels to this before it reads ReqExp, because a higher index would throw.
    /// The level tables take their length from it, so they grow or shrink with it.
    /// </summary>
    public const int MaxLevel = 499;

    /// <summary>
    /// The length of every place table. Only TrophyChange clamps to it here; whoever indexes
    /// RankToExp or RankToGold directly must keep the place between 1 and 50.
    /// </summary>
    private const int Places = 50;

    /// <summary>The experience that a level asks for, by level.</summary>
    public static readonly ImmutableArray<int> ReqExp = ByLevel(level => 100 * level);

    /// <summary>By the level reached, less one.</summary>
    public static readonly ImmutableArray<int> GoldLevelReward = ByLevel(index => index == 0 ? 0 : Math.Min(50 * (index + 1), 1000));

    /// <summary>By the level reached, less one.</summary>
    public static readonly ImmutableArray<int> ExpLevelReward = ByLevel(index => 10 * index);

    /// <summary>By the final place, less one.</summary>
    public static readonly ImmutableArray<int> RankToExp = ByPlace(place => place switch
    {
        1 => 200,
        2 => 180,
        3 => 160,
        4 => 120,
        5 => 110,
        <= 10 => 100,
        <= 19 => 50,
        <= 39 => 20,
        _ => 10,
    });

    /// <summary>By the final place, less one.</summary>
    public static readonly ImmutableArray<int> RankToGold = ByPlace(place => place switch
    {
        1 => 300,
        2 => 200,
        3 => 100,
        <= 18 => 50 - 2 * (place - 4),
        <= 29 => 20,
        <= 39 => 15,
        _ => 10,
    });

    /// <summary>Each bracket gives the change for places 1 to 20, then from 21 on; the last number serves all further places.</summary>
    public static readonly ImmutableArray<TrophyData> TrophyDatas =
    [
        Bracket(0, 99,
            20, 19, 18, 17, 16, 16, 15, 15, 14, 14, 13, 13, 12, 11, 10, 9, 8, 7, 6, 5,
            4, 4, 4, 4, 4, 4, 3, 3, 2, 2, 1, 1, 0),
        Bracket(100, 199,
            20, 19, 18, 17, 16, 16, 15, 15, 14, 14, 13, 13, 12, 11, 9, 8, 6, 6, 5, 5,
            4, 4, 4, 4, 4, 3, 2, 1, 0, -1, -1, -2, -2, -3, -3, -4),
        Bracket(200, 399,
            20, 19, 18, 17, 16, 16, 15, 15, 14, 14, 13, 13, 12, 11, 9, 8, 6, 5, 4, 3,
            2, 2, 1, 1, 0, -1, -1, -2, -2, -3, -3, -4),
        Bracket(400, 599,
            20, 19, 18, 17, 16, 15, 14, 13, 12, 12, 11, 11, 10, 9, 8, 7, 6, 5, 4, 3,
            2, 2, 1, 1, 0, -1, -2, -3, -4, -5, -5, -6),
        Bracket(600, 799,
            20, 19, 18, 17, 16, 15, 14, 13, 12, 12, 11, 11, 10, 9, 7, 6, 4, 3, 2, 1,
            0, 0, 0, 0, 0, -2, -3, -5, -6, -7, -7, -8),
        Bracket(800, 999,
            20, 19, 18, 17, 16, 15, 14, 13, 12, 12, 11, 11, 10, 9, 7, 6, 4, 3, 1, -1,
            -2, -3, -3, -4, -4, -5, -5, -6, -6, -7, -8, -9, -10),
        Bracket(1000, 1199,
            20, 19, 18, 17, 16, 15, 14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 1, -1,
            -2, -3, -3, -4, -4, -6, -7, -9, -10, -11, -11, -12),
        Bracket(1200, 1399,
            20, 19, 18, 17, 16, 15, 14, 13, 12, 11, 10, 9, 8, 7, 5, 4, 2, 1, -1, -3,
            -4, -4, -4, -4, -4, -6, -7, -9, -10, -11, -12, -13, -14, -15, -15, -16),
        Bracket(1400, 1599,
            20, 19, 18, 17, 16, 15, 14, 13, 12, 11, 10, 9, 8, 7, 5, 4, 2, 0, -2, -4,
            -6, -7, -7, -8, -8, -9, -9, -10, -10, -12, -13, -15, -16, -17, -17, -18),
        Bracket(1600, 1799,
            18, 17, 16, 15, 14, 13, 12, 11, 10, 9, 7, 6, 4, 3, 2, 1, 0, -2, -3, -5,
            -6, -7, -7, -8, -8, -10, -11, -13, -14, -15, -16, -17, -18, -19, -19, -20),
        Bracket(1800, 1999,
            16, 15, 14, 13, 12, 11, 10, 9, 8, 7, 5, 4, 2, 1, 0, -1, -2, -3, -4, -5,
            -6, -8, -9, -11, -12, -13, -14, -15, -16, -17, -18, -19, -20, -21, -21, -22),
        Bracket(2000, 2199,
            12, 12, 11, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, -1, -3, -4, -6, -7, -9,
            -10, -11, -11, -12, -12, -14, -15, -17, -18, -19, -20, -21, -22, -23, -23, -24),
        Bracket(2200, 2399,
            10, 10, 9, 9, 8, 7, 5, 4, 2, 2, 1, 1, 0, -1, -2, -3, -4, -6, -8, -10,
            -12, -13, -13, -14, -14, -16, -17, -19, -20, -21, -22, -23, -24, -25, -25, -26),
        Bracket(2400, 100000,
            10, 9, 8, 7, 6, 5, 3, 2, 0, -1, -1, -2, -2, -3, -3, -4, -4, -6, -8, -10,
            -12, -13, -14, -15, -16, -18, -19, -21, -22, -23, -23, -24, -24, -25, -25, -26),
    ];

    /// <summary>What a final place wins or costs a player who holds so many trophies.</summary>
    public static int TrophyChange(int trophies, int place) =>
        TrophyDatas.FirstOrDefault(bracket => bracket.Holds(trophies))?.listTrophyReward[Math.Clamp(place, 1, Places) - 1] ?? 0;

    /// <summary>
    /// Makes MaxLevel + 1 entries, so that a level can be its own index: ReqExp[3] is 300, and
    /// entry 0 is only filler there. In the reward tables index 1 stands for reaching level 2,
    /// which gives 100 gold and 10 experience.
    /// </summary>
    private static ImmutableArray<int> ByLevel(Func<int, int> value) => [.. Enumerable.Range(0, MaxLevel + 1).Select(value)];

    /// <summary>
    /// Passes the rule places counted from 1 but stores the results from index 0, so the gold for
    /// place 4, which is 50, is at index 3.
    /// </summary>
    private static ImmutableArray<int> ByPlace(Func<int, int> value) => [.. Enumerable.Range(1, Places).Select(value)];

    /// <summary>
    /// Stretches a short list over all 50 places by repeating its last number. The first bracket
    /// lists 33 changes, so place 40 reads index min(40, 33) - 1 = 32, which is 0. At least one
    /// change is needed, or the index would be -1 and building the tables would throw.
    /// </summary>
    private static TrophyData Bracket(int fewest, int most, params int[] changes) =>
        new(fewest, most, ByPlace(place => changes[Math.Min(place, changes.Length) - 1]));
}
