/*
 * Plays one round of a map with a given seed and is itself the result, since its public properties
 * are what gets printed as JSON. Play runs Enter, PlayOut and TakeStock in that order. Enter opens
 * the map and finds the bots and the score keeper, PlayOut steps the frames and lets both observe
 * each one, and TakeStock reads the final standing while the game is still open.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using MainGame.Playtest.Benchmarks;
using MainGame.Playtest.Driving;
using MainGame.Playtest.Players;

namespace MainGame.Playtest.Rounds;

/// <summary>Who is at the controls.</summary>
public enum PlayerMode
{
    Auto,
    /// <summary>
    /// Play passes no automatic player in this mode, so the character stays in the round but nobody
    /// steers it.
    /// </summary>
    Idle,
    Absent,
}

/// <summary>One round, played from its countdown until it is settled, and what came of it.</summary>
public sealed class RoundRun(Map map, int round, int seed) : IResult
{
    private const float LongestSeconds = 300;
    private const float CountdownSeconds = 5;

    private readonly CostMeter cost = new();
    private List<BotWatch> bots = [];
    private ScoreKeeper scores = new();

    public Map Map => map;
    public int Round => round;
    public int Seed => seed;
    public int Characters { get; private set; }
    public bool Ended { get; private set; }
    public double Seconds { get; private set; }
    public int Finished { get; private set; }
    public int Eliminated { get; private set; }
    public int Respawns => bots.Sum(bot => bot.Falls.Count);
    /// <summary>
    /// Stays null when nobody goes out.
    /// </summary>
    public double? FirstOut { get; private set; }
    public int Stuck => bots.Count(bot => bot.StuckAt is not null);
    public int PlayerRank { get; private set; }
    public bool PlayerQualified { get; private set; }
    public int[]? Goals { get; private set; }
    public int? Steals { get; private set; }
    public int Errors { get; private set; }
    public double FrameMsMean => Math.Round(cost.MeanMilliseconds, 3);
    public double FrameMsP99 => Math.Round(cost.P99Milliseconds, 3);
    public long BytesPerFrame => cost.BytesEach;
    public double LoadMs { get; private set; }
    public string Hash { get; private set; } = "";

    /// <summary>
    /// An explicit implementation is not a public property, so it stays out of the JSON. A round
    /// that runs into the time limit unsettled fails even without errors.
    /// </summary>
    bool IResult.Failed => Errors > 0 || !Ended;

    public RoundRun Play(PlayerMode mode, int framesPerSecond = 60, bool trace = false, string? dataFolder = null)
    {
        using var game = new GameDriver(seed, dataFolder) { FramesPerSecond = framesPerSecond };
        game.Attempt(() =>
        {
            Enter(game, mode);
            PlayOut(game, mode == PlayerMode.Auto ? AutoPlayer.ForThisMap() : null);
            TakeStock();
        });
        // Goes to the error stream, so that standard output keeps to one JSON object a line.
        if (trace)
            Console.Error.Write(CourseTrace.Of(bots));
        // Counts repeated errors too, though each distinct one is written only once.
        Errors = Report.Errors(game);
        return this;
    }

    private void Enter(GameDriver game, PlayerMode mode)
    {
        // Loading is timed by the real clock, unlike Seconds, which follows the game's.
        var started = Stopwatch.GetTimestamp();
        game.EnterRound(map, round);
        LoadMs = Math.Round(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        Characters = Pooler.Instance.allDinoPool.Count;
        // A watch reads its bot's position as it is made, so the map must be open by now.
        bots = [.. Pooler.Instance.Node.GetAllBelow<BaseAI>().Select(brain => new BotWatch(brain))];
        scores = ScoreKeeper.ForThisMap();
        Pooler.Instance.Player.Active = mode != PlayerMode.Absent;
    }

    private void PlayOut(GameDriver game, AutoPlayer? player)
    {
        // Time counts from the expected end of the countdown, so Seconds is negative before it:
        // two seconds in, it reads -3. The limit of 300 counts from there as well.
        var go = Time.Now + CountdownSeconds;
        Action step = game.Step;
        while (!GameManager.Instance.TimeOver && Time.Now - go < LongestSeconds)
        {
            // The player acts before the step, so that this frame takes its input, and outside the
            // measured part, so that its own work does not count as the game's.
            player?.Play(game);
            // Countdown frames are stepped but not measured, which keeps them out of the frame
            // figures.
            if (GameManager.Instance.RoundStarting())
                step();
            else
                cost.Measure(step);
            Seconds = Math.Round(Time.Now - go, 2);
            bots.ForEach(bot => bot.Observe(Seconds));
            scores.Observe();
            if (FirstOut is null && (!PlayerDataManager.Instance.PlayerEntry.Alive || bots.Exists(bot => !bot.Body.properties.Alive)))
                FirstOut = Seconds;
        }
    }

    private void TakeStock()
    {
        var (roster, bodies) = (PlayerDataManager.Instance, Pooler.Instance.allDinoPool.Select(character => character.GetBelow<CharacterBody>()!).ToList());
        // One coordinate that is NaN or infinite makes the length so too, so a single test covers
        // all three.
        if (bodies.Exists(body => !float.IsFinite(body.Motor.TransientPosition.Length())))
            Log.Error("A character's position is not a number.");
        Ended = GameManager.Instance.TimeOver;
        (Finished, Eliminated) = (bots.Count(bot => bot.Body.finish), bots.Count(bot => !bot.Body.properties.Alive));
        (Goals, Steals) = (scores.Goals, scores.Steals);
        var player = roster.PlayerEntry;
        PlayerRank = player.Rank == Properties.Unplaced ? RankManager.Instance.PlayerRank : player.Rank;
        // Match.Round is written out because plain Round is this class's own number. Only first
        // place counts in the final; earlier rounds let through as many as Qualifiers says.
        PlayerQualified = player.Alive && player.Rank <= (round == Match.Round.Final ? 1 : Match.Round.Qualifiers(round));
        var outcome = bodies.Select(body => FormattableString.Invariant($"{body.Motor.TransientPosition:R} {roster.DinoList[body.index].Rank}"));
        // Positions go in with round-trip precision and in pool order, so even a difference in the
        // last digit shows when two runs are compared. Sixteen hex digits are the first eight
        // bytes of the digest.
        Hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(';', outcome))))[..16];
    }
}
