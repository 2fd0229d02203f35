/*
 * Runs the match from kick-off to result. Start swaps in the round's gravity and begins
 * ScoreRoutine, which makes a record for each character a second later. Each goal then enters
 * through OnTeamScored, which updates the scores, the notice, the places, the displays and lastly
 * the result, in an order where later steps read what earlier ones wrote. Places come from
 * SoccerStandings, which also re-sorts the record lists held here. OnDisable gives the gravity
 * back.
 */
namespace MainGame.Rounds.Soccer;

/// <summary>Keeps the score of the cup: goals by team and by scorer, the places that follow from them, and the end at four goals.</summary>
public sealed class SoccerGameManager(RoundHud hud, Scoreboard scoreboard, ScoreScreen screens) : GameManager(hud)
{
    public const int maxScoreFinishGame = 4;

    private const float RecordsAfterSeconds = 1;
    private const float NoticeInSeconds = 0.5f, NoticeHoldSeconds = 1.5f, NoticeOutSeconds = 0.3f;
    private const string NoName = "No Name";

    /// <summary>Heavier than the usual, so that a ball that is knocked up comes down into play again quickly.</summary>
    private static readonly Vector3 BallGravity = new(0, -20, 0);

    private Sequence? sequenceNotifyScored;
    /// <summary>
    /// Null until Start has saved the gravity, so that OnDisable restores nothing if the round
    /// never started.
    /// </summary>
    private Vector3? usualGravity;

    public ExamplePlayer player => Pooler.Instance.Player.Get<ExamplePlayer>()!;
    public required ParticleEmitter confettiGoalBlue { get; init; }
    public required ParticleEmitter confettiGoalOrange { get; init; }

    /// <summary>Goals by team: 0 is blue, 1 is orange.</summary>
    public int[] teamScore { get; } = new int[2];

    public List<ScoreRecord>[] listAllTeamScoredRecord { get; } = [[], []];
    public bool isGameFinish { get; private set; }
    public int currentPlayerRank { get; private set; } = 1;
    public int currentPlayerScored { get; private set; }

    /// <summary>
    /// Matches by node identity, so callers must pass the node that holds the SoccerAI or
    /// ExamplePlayer, as ScoreRoutine stored it. Null if that character has no record, as in the
    /// first second.
    /// </summary>
    public ScoreRecord? GetScoreRecord(Node go) =>
        listAllTeamScoredRecord[0].Find(record => record.go == go) ?? listAllTeamScoredRecord[1].Find(record => record.go == go);

    public void OnTeamScored(int team, Node? lastToucher)
    {
        if (isGameFinish)
            return;
        // With no toucher, or one without a record, the goal still counts for the team but for no
        // character.
        if (lastToucher is not null && GetScoreRecord(lastToucher) is { } record)
            (record.score, record.time) = (record.score + 1, Time.Now);
        teamScore[team]++;
        (team == 1 ? confettiGoalBlue : confettiGoalOrange).Play();
        AudioManager.Instance.PlaySoundFX(SoundFX.Scored);
        NotifyScore(lastToucher, blue: team == 0);
        // Needs both the record and teamScore already raised. UpdateUI and CheckWinLose then read
        // the currentPlayerRank that it sets.
        UpdateRank();
        UpdateUI();
        CheckWinLose(team);
    }

    public void NotifyScore(Node? scorer, bool blue)
    {
        // A goal within the 2.3 seconds of the last notice would otherwise leave two sequences
        // scaling the same widget.
        sequenceNotifyScored?.Kill();
        // Names are escaped so that markup typed into one shows as plain text. A bot's name is
        // found on the controller below its brain's node.
        object name = scorer switch
        {
            null => new Phrase(NoName),
            _ when scorer.Get<ExamplePlayer>() is not null => RichText.Escape(SettingSave.playerData.PlayerName),
            _ => scorer.GetBelow<BaseAIController>()?.properties.BotName is { } botName ? RichText.Escape(botName) : new Phrase(NoName),
        };
        var notice = scoreboard.notifyScoreTransform;
        notice.LocalScale = Vector3.Zero;
        scoreboard.txtNameScored.Format("{0}", name);
        scoreboard.txtNameScored.Color = scoreboard.txtScored.Color = Scoreboard.TeamColor(blue ? 0 : 1);
        sequenceNotifyScored = notice.Sequence()
            .Append(notice.TweenScale(1, NoticeInSeconds).Eased(Ease.OutBack))
            .AppendInterval(NoticeHoldSeconds)
            .Append(notice.TweenScale(0, NoticeOutSeconds));
        sequenceNotifyScored.Then(() => sequenceNotifyScored = null);
    }

    public void UpdateRank()
    {
        var place = 0;
        // Places run on from the leading team into the other: with five a side and orange ahead,
        // orange takes 1 to 5 and blue 6 to 10. A record whose node has no bot controller below it
        // is taken to be the player's.
        foreach (var record in SoccerStandings.InOrder(listAllTeamScoredRecord, teamScore))
        {
            place++;
            if (record.go.GetBelow<BaseAIController>() is { } bot)
                bot.properties.Rank = place;
            else
                (currentPlayerRank, currentPlayerScored, RankManager.Instance.PlayerRank, PlayerDataManager.Instance.PlayerEntry.Rank) = (place, record.score, place, place);
        }
    }

    public void UpdateUI()
    {
        scoreboard.txtOrangeTeamScored.Format("{0}", teamScore[1]);
        scoreboard.txtBlueTeamScored.Format("{0}", teamScore[0]);
        scoreboard.txtPlayerRank.Format("{0}", currentPlayerRank);
        scoreboard.txtPlayerScored.Format("{0}", currentPlayerScored);
        screens.Show(teamScore);
    }

    public void CheckWinLose(int team)
    {
        // Only the team that has just scored can have reached the limit, so the other's score
        // needs no look.
        if (teamScore[team] < maxScoreFinishGame)
            return;
        // From here OnTeamScored ignores further goals, so the result is given once.
        isGameFinish = true;
        if (team == player.teamId)
            RankManager.Instance.WinSoccerMap(currentPlayerRank);
        else
            RankManager.Instance.Lose(); // Out, as on any arena: the revive offer is the only way on.
    }

    /// <summary>Takes the place of the usual start, whose clock and counters this round does without.</summary>
    protected override void Start()
    {
        (usualGravity, Physics.Gravity) = (Physics.Gravity, BallGravity);
        StartRoutine(ScoreRoutine());
        scoreboard.notifyScoreTransform.LocalScale = Vector3.Zero;
        scoreboard.MarkTeam(player.teamId);
        scoreboard.txtPlayerRank.Format("{0}", currentPlayerRank);
    }

    /// <summary>The balls' gravity is this round's own: the rigid bodies of the maps after it fall as they always do.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (usualGravity is { } gravity)
            Physics.Gravity = gravity;
    }

    private IEnumerable<Wait> ScoreRoutine()
    {
        yield return Wait.Seconds(RecordsAfterSeconds);
        foreach (var character in Pooler.Instance.allDinoPool)
        {
            var member = character.Tag == Tags.Bot ? (Component)character.Get<SoccerAI>()! : character.Get<ExamplePlayer>()!;
            // The team must be set by now, since it picks the list. The starting time is the
            // tie-break between equal scores until a goal replaces it.
            listAllTeamScoredRecord[((ITeamMember)member).teamId].Add(new ScoreRecord(member.Node) { time = Time.Now });
        }
    }
}
