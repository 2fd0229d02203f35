using MainGame.Playtest.Rounds;
using MainGame.Rounds.StatuesGame;

namespace MainGame.Tests.Game.Rounds.StatuesGame;

public sealed class StatuesGameTests : RaceFixture
{
    /// <summary>Long enough for a cork to fly the length of the meadow.</summary>
    private const float CorkFlight = 6;

    private static StatuesGameManager Bear => (StatuesGameManager)GameManager.Instance;

    [Fact]
    public void TheBearCountsWithItsBackTurnedThenTurnsAndLooksWithEveryLampRedAndItsGazeOnTheLawn()
    {
        StartWatched();
        var teddy = SceneManager.Find<TeddyBear>()!;
        var bear = teddy.Node;
        var lamps = SceneManager.FindAll<MeshRenderer>().Where(renderer => renderer.Node.Name == "Lamp").Append(teddy.Eyes).ToList();
        Assert.True(lamps.Count > 6);

        var counting = Game.RunUntil(() => !Bear.isGreenLight);
        Assert.InRange(counting, 0.9f * 3.5f + 1 - 0.05f, 1.1f * 3.5f + 1 + 0.05f);
        Assert.True(bear.Forward.Z < -0.99f);
        Assert.All(lamps, lamp => Assert.True(lamp.Color.R > lamp.Color.G));
        Assert.True(teddy.Gaze.Active);

        var looking = Game.RunUntil(() => Bear.isGreenLight);
        Assert.InRange(looking, 0.9f * 3.5f - 0.05f, 1.1f * 3.5f + 0.05f);
        Game.Run(1.05f);
        Assert.True(bear.Forward.Z > 0.99f);
        Assert.All(lamps, lamp => Assert.True(lamp.Color.G > lamp.Color.R));
        Assert.False(teddy.Gaze.Active);
    }

    [Fact]
    public void NearTheEndOfTheClockTheBearCountsAndLooksFasterAndTurnsInHalfTheTime()
    {
        StartWatched();
        StillBots();
        Game.RunUntil(() => Bear.time < 9, withinSeconds: 85);
        Game.RunUntil(() => Bear.isGreenLight);

        var counting = Game.RunUntil(() => !Bear.isGreenLight);
        var looking = Game.RunUntil(() => Bear.isGreenLight);

        Assert.InRange(counting, 0.9f * 1.5f + 0.5f - 0.05f, 1.1f * 1.8f + 0.55f + 0.05f);
        Assert.InRange(looking, 0.9f * 2 - 0.05f, 1.1f * 2.2f + 0.05f);
    }

    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(1.6f, true)]
    public void APlayerWhoMovesTooFarWhileTheBearLooksIsShotAndEveryoneStops(float step, bool shot)
    {
        StartWatched();
        StillBots();
        Game.RunUntil(() => !Bear.isGreenLight);

        Body.Motor.SetPosition(Body.Motor.TransientPosition + Vector3.Forward * step);
        Game.Run(CorkFlight);

        Assert.Equal(shot, TimeOver);
        Assert.Equal(!shot, Roster.PlayerEntry.Alive);
        if (!shot)
            return;
        Assert.Equal(50, Roster.PlayerEntry.Rank);
        Assert.True(Game.Shows("ELIMINATED!") && Game.Shows("50"));
    }

    [Fact]
    public void APlayerWhoFallsIntoTheBrookAndComesBackWhileTheBearLooksIsNotShotForTheTrip()
    {
        StartWatched();
        StillBots();
        Game.RunUntil(() => !Bear.isGreenLight);

        var spot = Body.Motor.TransientPosition;
        Body.Motor.SetPosition(spot + new Vector3(40, -40, 0));
        Game.RunUntil(() => Body.Motor.TransientPosition.Y > spot.Y - 1, withinSeconds: 3);
        Game.Run(CorkFlight);

        Assert.False(TimeOver);
        Assert.True(Roster.PlayerEntry.Alive);
    }

    [Theory]
    [InlineData(Round.First, 50, "0/20")]
    [InlineData(Round.First + 1, 20, "0/10")]
    public void AShotBotIsOutFromTheBottomOfThoseReallyInTheRound(int round, int place, string counter)
    {
        StartWatched(round);
        var (bot, others) = (Bots[0], Bots[1..]);
        others.ForEach(other => other.Node.Parent!.Active = false);
        Game.RunUntil(() => !Bear.isGreenLight);

        Put(bot, bot.Motor.TransientPosition + Vector3.Forward * 0.9f);
        Game.Run(CorkFlight);

        Assert.Equal((false, place), (bot.properties.Alive, bot.properties.Rank));
        Assert.DoesNotContain(bot.Node.GetAbove<StatuesGameAI>(), Bear.BotsNotShot);
        Assert.True(Game.Shows(counter));
    }

    [Fact]
    public void ABotStopsAndRunsAgainAsItsOwnLightSaysEvenWhenTheNextCycleIsToldBeforeTheLastHasPlayedOut()
    {
        StartWatched();
        var brain = Bots[0].Node.GetAbove<StatuesGameAI>()!;
        Game.RunUntil(() => !Bear.isGreenLight);
        Game.RunUntil(() => Bear.isGreenLight);
        Game.Run(1.3f); // The bear's own word to run again has reached every bot, and its next to stop is not yet due.

        brain.StartRedLight(0.2f);
        brain.StartGreenLine(0.6f);
        brain.StartRedLight(1);
        brain.StartGreenLine(-1);
        Game.Step();
        Assert.True(brain.isGreenLight);
        Game.Run(0.3f);
        Assert.False(brain.isGreenLight);
        Game.Run(0.5f);
        Assert.True(brain.isGreenLight);
        Game.Run(0.4f);
        Assert.False(brain.isGreenLight);
    }

    [Fact]
    public void NobodyOverTheLineIsShot()
    {
        StartWatched();
        StillBots();
        var bot = Bots[0];
        bot.Node.Parent!.Active = true;
        ArriveAsPlayer();
        Game.RunUntil(() => !Bear.isGreenLight);

        // The bot is fired at, and crosses before the cork reaches it.
        Put(bot, bot.Motor.TransientPosition + Vector3.Forward * 0.9f);
        Game.Step();
        Put(bot, Finish + Vector3.Forward);
        Body.Motor.SetPosition(Body.Motor.TransientPosition + Vector3.Forward * 3);
        Game.Run(CorkFlight);

        Assert.Equal((true, 1), (Roster.PlayerEntry.Alive, Roster.PlayerEntry.Rank));
        Assert.Equal((true, 2), (bot.properties.Alive, bot.properties.Rank));
        Assert.Contains("2/20", Game.Texts);
    }

    [Fact]
    public void WhoeverJumpsIntoTheBrookAfterCrossingTheBandBeforeItComesBackOnIt()
    {
        StartWatched();
        StillBots();
        var band = SceneManager.FindTagged(Tags.CheckPoint)!.Get<Collider>()!.Bounds;

        Put(Body, band.Center with { Y = band.Max.Y });
        Game.Run(0.3f);
        Body.Motor.SetPosition(band.Center + new Vector3(30, -40, 0));
        Game.RunUntil(() => Body.Motor.TransientPosition.Y > band.Min.Y, withinSeconds: 3);
        Game.Run(0.3f);

        var back = Body.Motor.TransientPosition;
        Assert.InRange(back.X, band.Min.X, band.Max.X);
        Assert.InRange(back.Z, band.Min.Z, band.Max.Z);
        Assert.True(Roster.PlayerEntry.Alive);
    }

    /// <summary>
    /// A bot jumps at the far edge of what it landed on, and whoever is in the air when the bear looks is shot: so the right half of
    /// the path is one floor from well before the brook to the finish, while the stepping stones on the left are jumped.
    /// </summary>
    [Fact]
    public void KeepingRightCrossesTheBrookOnOneFloorWhileTheWayOnTheLeftIsJumped()
    {
        Game.EnterRound(Map.StatuesGame, Round.First);
        var lastEdge = Finish.Z - 1;

        var right = FloorsUnder(x: 3.75f, from: lastEdge - 120, to: lastEdge - 0.5f);
        var left = FloorsUnder(x: -11.25f, from: lastEdge - 120, to: lastEdge - 0.5f);

        Assert.Single(right.Distinct());
        Assert.DoesNotContain(null, right);
        Assert.Contains(null, left);
        Assert.True(left.OfType<Collider>().Distinct().Count() >= 3, "the stones are floors of their own");
    }

    /// <summary>
    /// A bot swerves only a little for each waypoint, so one that the crowd has pushed against the rail between the two ways must be
    /// able to run along it across the brook: anything standing out from that rail would hold it in the corner for the whole round.
    /// </summary>
    [Fact]
    public void AlongTheRailBetweenTheWaysTheFootbridgeIsClear()
    {
        Game.EnterRound(Map.StatuesGame, Round.First);
        const float runnerRadius = 0.5f;
        var lastEdge = Finish.Z - 1;
        var overWater = FloorsUnder(x: -11.25f, from: lastEdge - 120, to: lastEdge).Select((floor, i) => (floor, z: lastEdge - 120 + i * 0.5f)).Where(probe => probe.floor is null).ToList();
        var (from, to) = (overWater[0].z - 2, overWater[^1].z + 2);

        var hits = new Hit[4];
        var beside = new Vector3(runnerRadius + 0.8f, runnerRadius + 0.1f, from);
        var count = Physics.SphereCast(beside, runnerRadius, Vector3.Forward, to - from, LayerMask.Of(Layers.Props), hits);

        Assert.True(count == 0, $"beside the rail the runner meets {(count > 0 ? hits[0].Collider.Node.Name : "")}");
    }

    [Fact]
    public void FromEveryStartPlaceTheWayStraightAheadIsClear()
    {
        Game.EnterRound(Map.StatuesGame, Round.First);
        const float runnerRadius = 0.5f, run = 20;
        var hits = new Hit[8];

        foreach (var place in Pooler.Instance.allDinoPool.Select(character => character.Children[0].Position))
        {
            var count = Physics.SphereCast(place + Vector3.Up * (runnerRadius + 0.1f), runnerRadius, Vector3.Forward, run, LayerMask.Of(Layers.Rails, Layers.Props), hits);
            Assert.True(count == 0, $"from {place} the runner meets {(count > 0 ? hits[0].Collider.Node.Name : "")}");
        }
    }

    /// <summary>The floor under each half unit of a line along the path, as seen from the brook below: none over water.</summary>
    private static List<Collider?> FloorsUnder(float x, float from, float to)
    {
        var floors = new List<Collider?>();
        for (var z = from; z <= to; z += 0.5f)
            floors.Add(Physics.Raycast(new Vector3(x, Meadow.BrookLevel, z), Vector3.Up, 10, LayerMask.Of(Layers.Ground), out var hit) ? hit.Collider : null);
        return floors;
    }

    /// <summary>Plays to "GO!" and on until the bear has taken note of the field.</summary>
    private void StartWatched(int round = Round.First)
    {
        Game.EnterRound(Map.StatuesGame, round);
        Game.RunToGo();
        Game.RunUntil(() => Bear.BotsNotShot.Count > 0);
    }

    /// <summary>The bots still count for the bear, but they stand where they are.</summary>
    private static void StillBots() => Bots.ForEach(bot => bot.Node.Parent!.Active = false);
}
