namespace MainGame.Rounds.StatuesGame;

/// <summary>Runs the bear: it counts with its back turned, turns round, and shoots whoever still moves. It hurries as the clock runs down.</summary>
public sealed class StatuesGameManager(RoundHud hud, TeddyBear bear, BearLight light, StatuesGameRankManager ranking, Template bullet)
    : GameManager(hud)
{
    private const float FirstWait = 5;
    private const float BotLeeway = 0.75f;
    private const float PlayerLeeway = 1.5f;
    private const int CarelessPercent = 2;
    private const float HitSeconds = 3;
    private const int Spares = 4;

    private static readonly Vector3 bearLookingRot = new(0, 180, 0);
    private static readonly Vector3 bearCountingRot = Vector3.Zero;

    private readonly List<StatuesGameAI> listAIAlive = [];
    private readonly AudioSource audioBearCountingSource = new() { Clip = SoundBank.Clip("BearCounting") };
    private StatuesGamePlayer? player;
    private Template? hitEffect;

    /// <summary>False while the bear looks and shoots.</summary>
    public bool isGreenLight { get; private set; } = true;

    public IReadOnlyList<StatuesGameAI> BotsNotShot => listAIAlive;

    protected override void OnCreate() => Node.Add(audioBearCountingSource);

    protected override void Start()
    {
        base.Start();
        hitEffect = Burst.Of(ParticleStyles.Stars with { Colors = [Palette.Coral, Palette.Sun, Color.White], Burst = 30 }, HitSeconds);
        ObjectPool.CreatePool(hitEffect, Spares);
        ObjectPool.CreatePool(bullet, Spares);
        StartRoutine(LightCycle());
    }

    protected override void Update()
    {
        base.Update();
        if (IsPlaying && !isGreenLight)
            Watch();
    }

    private IEnumerable<Wait> LightCycle()
    {
        yield return Wait.Seconds(FirstWait);
        listAIAlive.AddRange(SceneManager.FindAll<StatuesGameAI>());
        player = SceneManager.Find<StatuesGamePlayer>();
        BroadcastGreenLight(0);
        while (!TimeOver)
        {
            var spent = time < 0 ? 1 : (RaceSeconds - MathF.Min(time, RaceSeconds)) / RaceSeconds;
            var turn = 1 - 0.5f * spent;
            var counting = Rng.Game.Range(0.9f, 1.1f) * (3.5f - 2 * spent);
            var looking = Rng.Game.Range(0.9f, 1.1f) * (3.5f - 1.5f * spent);

            BroadcastRedLine(turn + counting);
            BroadcastGreenLight(looking + turn + counting);
            isGreenLight = true;
            bear.Turn(bearCountingRot, turn);
            PlayCountingSound(counting + turn);
            light.ShowGuideLight(green: true);
            yield return Wait.Seconds(counting);

            light.ShowGuideLight(green: false, delay: turn - 0.2f);
            yield return Wait.For(bear.Turn(bearLookingRot, turn));
            foreach (var bot in listAIAlive)
                StartMeasuring(bot);
            if (player is not null)
                StartMeasuring(player);
            isGreenLight = false;
            yield return Wait.Seconds(looking);
        }
    }

    /// <summary>Most bots stop just before the bear looks; a careless few a little after.</summary>
    private void BroadcastRedLine(float delay)
    {
        foreach (var bot in listAIAlive)
        {
            if (bot.Node.Active)
                bot.StartRedLight(Rng.Game.Chance(CarelessPercent) ? delay + Rng.Game.Range(0, 1.5f) : delay - Rng.Game.Range(0.1f, 1.3f));
        }
    }

    /// <summary>Most bots start again just after the bear turns away; a careless few a little before.</summary>
    private void BroadcastGreenLight(float delay)
    {
        foreach (var bot in listAIAlive)
        {
            if (bot.Node.Active)
                bot.StartGreenLine(Rng.Game.Chance(CarelessPercent) ? delay - Rng.Game.Range(0, 1.5f) : delay + Rng.Game.Range(0.1f, 1.2f));
        }
    }

    /// <summary>The voice counts to five over the time there is to run.</summary>
    private void PlayCountingSound(float duration)
    {
        light.ShowCount(duration);
        if (AudioManager.Instance.EffectsAreMuted)
            return;
        audioBearCountingSource.Pitch = audioBearCountingSource.Clip!.Length / duration;
        audioBearCountingSource.Play();
    }

    private static void StartMeasuring(IStatue statue) => (statue.distanceMoveInRedLight, statue.lastPosInRedLight) = (0, statue.Position);

    private void Watch()
    {
        for (var i = listAIAlive.Count - 1; i >= 0; i--)
        {
            var bot = listAIAlive[i];
            if (HasMovedTooFar(bot, BotLeeway))
                ShootBot(bot);
        }

        if (player is { IsRunning: true } && HasMovedTooFar(player, PlayerLeeway))
            BearShoot(player.Character.Node, KillPlayer);
    }

    /// <summary>Apart from the loop that finds the bot, so that the loop leaves nothing behind each frame.</summary>
    private void ShootBot(StatuesGameAI bot) => BearShoot(bot.AIController.Node, () => KillBot(bot));

    /// <summary>
    /// The bear sees nobody under the brook: whoever has fallen in is out of its sight until they stand on the path again, so that
    /// the sink to the bottom and the trip back to a checkpoint are not counted as running.
    /// </summary>
    private static bool HasMovedTooFar(IStatue statue, float leeway)
    {
        var (position, last) = (statue.Position, statue.lastPosInRedLight);
        if (MathF.Min(position.Y, last.Y) > Meadow.BrookLevel)
            statue.distanceMoveInRedLight += Vector3.Distance(position, last);
        statue.lastPosInRedLight = position;
        if (statue.distanceMoveInRedLight <= leeway || statue.isShot || statue.HasCrossed)
            return false;
        return statue.isShot = true;
    }

    private void BearShoot(Node target, Action onHit)
    {
        ObjectPool.Spawn(bullet, localPosition: bear.gunPoint.Position).Get<StatuesBullet>()!.Initial(target, onHit);
        bear.Shoot(target.Position);
        AudioManager.Instance.PlayEffect("BearShot");
    }

    private void KillBot(StatuesGameAI bot)
    {
        if (TimeOver || bot.HasCrossed)
            return;
        var body = bot.AIController;
        ObjectPool.Spawn(hitEffect!, localPosition: body.Node.Position);
        ranking.KillCharacter(body.index);
        body.properties.Kill();
        bot.Node.Active = false;
        body.Motor.SetPosition(Vector3.Zero);
        listAIAlive.Remove(bot);
    }

    private void KillPlayer()
    {
        if (TimeOver || player!.HasCrossed)
            return;
        ObjectPool.Spawn(hitEffect!, localPosition: player.Character.Node.Position);
        PlayerDataManager.Instance.PlayerEntry.Rank = listAIAlive.Count + 1;
        ranking.OnPlayerDeadUI();
        ranking.Lose();
        player.Node.Active = false;
    }
}
