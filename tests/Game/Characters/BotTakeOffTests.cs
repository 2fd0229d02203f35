using MainGame.Playtest.Rounds;
using MainGame.Tests.Game.Rounds;

namespace MainGame.Tests.Game.Characters;

/// <summary>
/// A racing bot on Timber Run, which jumps off the far edge of a checkpoint onto hop pads that it springs on from. However
/// long a frame is, each take-off happens on the step that first allows it: a step late at the edge of the checkpoint or on a
/// pad is a fifth of a unit farther on, and is the difference between landing on the next pad and in the river.
/// </summary>
public sealed class BotTakeOffTests : RaceFixture
{
    private const float TakeOffDistance = 1;

    /// <summary>Only the step of a jump rises this fast; a knock lifts much less.</summary>
    private const float TakeOffRise = 10.5f;

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(20)]
    public void ABotTakesOffOnTheFirstStepPastTheTakeOffPointAndTheFirstStepOnAPad(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        Game.EnterRound(Map.Race3);
        Bots.ForEach(bot => bot.Node.Parent!.Active = false);
        Game.RunToGo();
        var pads = SceneManager.FindAllTagged(Tags.GroundJump).Select(node => node.Get<Collider>()!).ToList();
        var padsStart = pads.Min(pad => pad.Bounds.Min.Z);
        var bank = SceneManager.FindAllTagged(Tags.CheckPoint).Select(node => node.Get<Collider>()).OfType<Collider>()
            .Where(floor => floor.Bounds.Max.Z < padsStart).MaxBy(floor => floor.Bounds.Max.Z)!;

        var runner = Bots[0];
        runner.Node.Parent!.Active = true;
        Put(runner, bank.Bounds.Center with { Y = bank.Bounds.Max.Y });
        Game.Run(0.2f);
        runner.Motor.SetPosition(runner.Motor.TransientPosition with { Y = -100 });
        runner.RespawnCheck();
        var steps = runner.Node.Add(new StepLog(runner.Motor)).Steps;
        var padsEnd = pads.Max(pad => pad.Bounds.Max.Z);
        Game.RunUntil(() => runner.Motor.TransientPosition is { Z: var z, Y: var y } && (z > padsEnd || y < -3), withinSeconds: 10);

        var takeOffs = Enumerable.Range(1, steps.Count - 2).Where(i => steps[i].Ground is not null && steps[i + 1].RiseSpeed > TakeOffRise).ToList();
        var fromBank = Assert.Single(takeOffs, i => steps[i].Ground == bank);
        Assert.InRange(bank.Bounds.Max.Z - steps[fromBank].Z, 0, TakeOffDistance);
        Assert.True(bank.Bounds.Max.Z - steps[fromBank - 1].Z >= TakeOffDistance, "it was ready a step earlier");
        var fromPads = takeOffs.Where(i => pads.Contains(steps[i].Ground!)).ToList();
        Assert.NotEmpty(fromPads);
        Assert.All(fromPads, i => Assert.NotEqual(steps[i].Ground, steps[i - 1].Ground));
    }

    /// <summary>Where the character stands as each fixed step begins, and how fast the last one lifted it.</summary>
    private sealed class StepLog(CharacterMotor motor) : Component
    {
        public List<(float Z, Collider? Ground, float RiseSpeed)> Steps { get; } = [];

        protected override void FixedUpdate() =>
            Steps.Add((motor.TransientPosition.Z, motor.GroundingStatus.IsStableOnGround ? motor.GroundingStatus.Collider : null, motor.Velocity.Y));
    }
}
