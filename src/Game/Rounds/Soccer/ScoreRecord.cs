namespace MainGame.Rounds.Soccer;

/// <summary>One character's goals: its mind's node (a bot's brain, or the player's input), and when it last scored.</summary>
public sealed class ScoreRecord(Node character)
{
    public Node go => character;

    public int score { get; set; }

    /// <summary>Game time of the last goal, or of the record's making.</summary>
    public float time { get; set; }
}

/// <summary>Places the characters of both teams, one list after the other.</summary>
public static class SoccerStandings
{
    /// <summary>
    /// The team with more goals comes first, blue on a tie; within a team, more goals first and then the latest scorer.
    /// Sorts each team's list in place and answers everyone in order of place.
    /// </summary>
    public static IEnumerable<ScoreRecord> InOrder(List<ScoreRecord>[] teams, int[] teamScore)
    {
        foreach (var team in teams)
        {
            var sorted = team.OrderByDescending(record => record.score).ThenByDescending(record => record.time).ToList();
            team.Clear();
            team.AddRange(sorted);
        }

        var first = teamScore[1] > teamScore[0] ? 1 : 0;
        return teams[first].Concat(teams[1 - first]);
    }
}
