/*
 * Plays the moon round and checks its meteor waves, who they put out, how the moon shrinks, where
 * bots flee to and how the player runs on a sphere. The constructor enters the round and runs to
 * "GO!", so a test starts about 2 s before the first wave is due. Tests that need a known wave
 * stop the manager's own routines and then start one by hand; the shrinking test leaves the
 * routines running. The moon is centred on the origin, so the length of a position is its height
 * and its direction is "up".
 */
using MainGame.Playtest.Rounds;
using MainGame.Rounds.Planet;

namespace MainGame.Tests.Game.Rounds.Planet;

public sealed class PlanetTests : IDisposable
{
    private readonly GameDriver game = new();

    public PlanetTests()
    {
        game.EnterRound(Map.Planet);
        game.RunToGo();
    }

    private static PlanetManager Meteors => SceneManager.Find<PlanetManager>()!;
    private static Orbit Moon => SceneManager.Find<Orbit>()!;
    private static CharacterController Body => Pooler.Instance.Player.Get<ExamplePlayer>()!.Character;
    private static List<PlanetAIController> Bots => Pooler.Instance.Node.GetAllBelow<PlanetAIController>();
    /// <summary>
    /// Meteors that have already burst are left out, even while their nodes are still live.
    /// </summary>
    private static List<Meteor> Falling => [.. SceneManager.Root.GetAllBelow<Meteor>().Where(meteor => meteor.Node.IsLive && !meteor.isExplored)];

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// From wave 0 to wave 4 the count rises by 4, the speed by 2 and the detection distance falls
    /// by 1.6, which is 1, 0.5 and 0.4 a wave. With the player out, wave 4 has 3 meteors fewer: 24
    /// instead of 27.
    /// </summary>
    [Theory]
    [InlineData(0, true, 23, 20, 11)]
    [InlineData(4, true, 27, 22, 9.4f)]
    [InlineData(4, false, 24, 22, 9.4f)]
    public void AWaveGrowsWithItsNumberAndAimsAtNobodyOnceThePlayerIsOut(int wave, bool playerIn, int meteors, float speed, float detection)
    {
        SparePlayer();
        if (!playerIn)
            PlayerDataManager.Instance.PlayerEntry.Kill();
        // Without this the round's own first wave would begin inside the watched 10.1 s and its
        // meteors would be counted too.
        Meteors.StopRoutines();
        Meteors.StartWave(wave);

        var launches = WatchLaunches(seconds: 10.1f);

        Assert.Equal(meteors, launches.Count);
        Assert.All(launches, seen => Assert.Equal(speed, seen, 0.05f));
        Assert.Equal(detection, Meteors.distanceDetectMeteor, 0.001f);
    }

    [Fact]
    public void AMeteorFlattensWhomeverItPassesThroughOnceAndBurstsOnTheGround()
    {
        Meteors.StopRoutines();
        Meteors.StartWave(0);
        var (first, second) = (Bots[0], Bots[1]);
        // These bots are switched off but not killed, so they still count as in the round. That is
        // why the two victims get the last places of 50, and not 2 and 3.
        Bots.Skip(2).ToList().ForEach(bot => bot.Node.Parent!.Active = false);
        SparePlayer();
        var meteor = FirstToFall();

        HoldUnder(meteor, first, second);
        game.Step();

        Assert.All([first, second], bot => Assert.False(bot.Node.IsLive));
        Assert.All([first, second], bot => Assert.False(bot.properties.Alive));
        // Both are hit by the same meteor and either may be ranked first, so the places are sorted
        // before comparing.
        Assert.Equal([49, 50], new[] { first, second }.Select(bot => bot.properties.Rank).Order());
        Assert.True(meteor.isExplored, "It fell on through them to the ground.");
    }

    [Fact]
    public void OnceTheRoundIsSettledMeteorsPutNobodyOut()
    {
        Meteors.StopRoutines();
        Meteors.StartWave(0);
        var meteor = FirstToFall();
        // Set only once the meteor is falling, so the hit itself comes after the round is settled.
        GameManager.Instance.TimeOver = true;

        HoldUnder(meteor, Body, Bots[0]);
        // Leaves time for a knock-out that arrives late to show itself.
        game.Run(4);

        Assert.True(Body.Node.IsLive && Bots[0].Node.IsLive);
        Assert.Equal([true, true], new[] { PlayerDataManager.Instance.PlayerEntry, Bots[0].properties }.Select(entry => entry.Alive));
    }

    [Fact]
    public void TheMoonShrinksFromTheFirstWaveUntilItIsSmallest()
    {
        SparePlayer();
        var first = Moon.Node.LocalScale.X;
        game.Run(1.9f); // The first wave comes 7 s after loading, 2 s after "GO!".
        Assert.Equal(first, Moon.Node.LocalScale.X);

        // Now 4.9 s after "GO!" and 2.9 s into the first wave, the scale should be down by about
        // 1.
        game.Run(3);
        Assert.InRange(Moon.Node.LocalScale.X, first - 1.05f, first - 0.95f);

        game.RunUntil(() => Moon.Node.LocalScale.X <= Orbit.SmallestScale, withinSeconds: 60);
        // Two more seconds show that the shrinking has stopped, and was not just passing the
        // limit.
        game.Run(2);
        Assert.InRange(Moon.Node.LocalScale.X, Orbit.SmallestScale - 0.01f, Orbit.SmallestScale);
    }

    [Fact]
    public void BotsFleeTheMarkersNearThemAndWanderWhenNoneIs()
    {
        Meteors.StopRoutines();
        var bot = Bots[0].Node;
        // With no marker about, the bot is sent to a point on the ground, which lies one radius
        // from the origin.
        Assert.Equal(Moon.Radius, Meteors.GetNewDestination(bot).Length(), 0.01f);

        Meteors.StartWave(0);
        // Stopping at exactly one marker leaves no doubt which one the bot flees.
        game.RunUntil(() => Meteors.Markers.Count == 1);
        var marker = Meteors.Markers[0].Position;
        // Five units is well inside the detection distance of 11 that wave 0 has.
        Bots[0].Motor.SetPosition(Somewhere(near: marker, distance: 5));
        game.Step();

        var position = bot.Position;
        Assert.True(Vector3.Distance(position, marker) < Meteors.distanceDetectMeteor);
        // The marker is mirrored through the bot, giving 2 * position - marker, and the result is
        // stretched to a length of 30. On a line, a bot at 5 with a marker at 8 would head for 2.
        var expected = (position - (marker - position)).Normalized * 30;
        Assert.True(Vector3.Distance(expected, Meteors.GetNewDestination(bot)) < 0.01f);
    }

    [Fact]
    public void ThePlayerRunsRightRoundTheMoonWithTheCameraBehind()
    {
        Meteors.StopRoutines();
        game.App.Input.ReportKey(Key.W, down: true);
        var travelled = 0f;
        var last = Body.Node.Position;
        for (var moment = 0; moment < 120; moment++)
        {
            game.Run(0.1f);
            // Arguments are evaluated from left to right, so the old position is read before the
            // assignment replaces it.
            travelled += Vector3.Distance(last, last = Body.Node.Position);
            var (up, camera) = (Body.Motor.CharacterUp, Camera.Main.Node);
            Assert.Equal(Moon.Radius, Body.Node.Position.Length(), 0.3f);
            Assert.True(up.Dot(Body.Node.Position.Normalized) > 0.99f);
            Assert.True((Body.Node.Position - camera.Position).Dot(camera.Forward) > 5, "The camera looks at the player.");
            Assert.True(camera.Up.Dot(up) > 0.5f, "The camera stays upright over the player.");
        }

        // 12 s of running must cover at least one circumference.
        Assert.True(travelled > 2 * MathF.PI * Moon.Radius, $"Only {travelled} units.");
    }

    /// <summary>Takes the player out of harm's way, so that no meteor ends the round; the player still counts as in it.</summary>
    private static void SparePlayer() => Pooler.Instance.Player.Active = false;

    private Meteor FirstToFall()
    {
        game.RunUntil(() => Falling.Count > 0);
        return Falling[0];
    }

    /// <summary>
    /// Steps sideways from the point and then drops back to just above the ground, so the real
    /// distance comes out only roughly as asked.
    /// </summary>
    private static Vector3 Somewhere(Vector3 near, float distance) => (near + near.Perpendicular * distance).Normalized * (Moon.Radius + 0.1f);

    /// <summary>Keeps characters on the ground below a falling meteor until it lands.</summary>
    private void HoldUnder(Meteor meteor, params CharacterBody[] characters)
    {
        // Characters are put back every frame, as they would otherwise walk off or be left behind
        // by the meteor's path. The loop has no time limit, so the meteor must be one that is
        // going to land.
        while (!meteor.isExplored)
        {
            foreach (var character in characters.Distinct())
                character.Motor.SetPosition(meteor.Node.Position.Normalized * (Moon.Radius + 0.1f));
            game.Step();
        }
    }

    /// <summary>The speed of each meteor that sets off in a while, taken in its first frames.</summary>
    private List<float> WatchLaunches(float seconds)
    {
        var flights = new Dictionary<Meteor, (float Height, bool Timed)>();
        var speeds = new List<float>();
        var until = Time.Now + seconds;
        while (Time.Now < until)
        {
            game.Step();
            foreach (var meteor in Falling)
            {
                var height = meteor.Node.Position.Length();
                // A meteor is seen for the first time, or is higher than a frame ago because the
                // same object was launched again. Either way a new flight begins, and its speed
                // can be taken only from the next frame.
                if (!flights.TryGetValue(meteor, out var flight) || height > flight.Height)
                    flights[meteor] = (height, false);
                else if (!flight.Timed)
                {
                    // The drop in height over one frame: from 60 to 59.667 in 1/60 s is a speed of
                    // 20. The flag keeps each flight to one entry, so the length of the list is
                    // the number of launches.
                    speeds.Add((flight.Height - height) / Time.DeltaTime);
                    flights[meteor] = (height, true);
                }
                else
                    flights[meteor] = (height, true);
            }
        }

        return speeds;
    }
}
