/*
 * Tests waits, tweens and sequences against game time and real time. Each test gets a sandbox with
 * one host node, starts timed work on it, and steps the world to see when that work ends or what
 * it leaves behind.
 */
namespace MainGame.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Sandbox world = new();
    private readonly Host host;

    public TimingTests() => host = world.Root.Child("host").Add(new Host());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void OnlyGameTimeIsSlowed(bool inRealTime, float seconds)
    {
        Time.Scale = 0.25f;
        var routine = host.After(inRealTime ? Wait.RealSeconds(1) : Wait.Seconds(1), () => { });
        var tween = host.Node.TweenMoveY(1, seconds: 2).On(inRealTime ? TweenClock.Real : TweenClock.Game);

        // RunUntil yields the time spent in that call. At scale 0.25 the wait of 1 s takes 4 real
        // seconds, and the tween of 2 s, started alongside, takes 8 and so needs 4 more. On the
        // real clock it is 1 and 1 more.
        Assert.Equal(seconds, world.RunUntil(() => !routine.IsRunning), 0.02);
        Assert.Equal(seconds, world.RunUntil(() => !tween.IsRunning), 0.02);
    }

    [Fact]
    public void RoutinesAndTweensEndWithTheirHost()
    {
        var ran = false;
        host.After(Wait.Seconds(1), () => ran = true);
        // Switching the node off ends the routine for good; switching it on again must not revive
        // it.
        host.Node.Active = false;
        host.Node.Active = true;
        world.Run(2);
        host.Node.TweenScale(2, 1).Then(() => ran = true);
        host.Node.Destroy();
        world.Run(2);

        Assert.False(ran);
    }

    [Fact]
    public void AStalledFrameDoesNotMakeTheGameLeap()
    {
        world.Step(seconds: 5);
        Assert.Equal(5, Time.RealNow);
        Assert.InRange(Time.Now, 0, 0.2);
    }

    [Fact]
    public void ASequencePlaysInOrderEvenWhenFramesSkipItsParts()
    {
        var (node, heights) = (host.Node, new List<float>());
        // The parts last 0.01, 0.01 and 0.02 s, 0.04 in all, so the single step of 0.1 s passes
        // over the whole sequence. The first callback must still see 2, not 5: a part reaches its
        // end before the next one starts.
        node.Sequence()
            .Append(node.TweenMoveY(2, 0.01f)).AppendCallback(() => heights.Add(node.Position.Y))
            .AppendInterval(0.01f)
            .Append(node.TweenMoveY(5, 0.01f)).Join(node.TweenScale(3, 0.02f))
            .Then(() => heights.Add(node.Position.Y));

        world.Step(0.1f);

        Assert.Equal([2, 5], heights);
        Assert.Equal(3, node.LocalScale.X);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1, 4)]
    [InlineData(LoopKind.Yoyo, 3, 0)]
    public void ALoopStartsOverOrRunsBack(LoopKind kind, float aQuarterIntoTheSecondPass, float atTheEnd)
    {
        var tween = host.Node.TweenMoveY(4, 1).Eased(Ease.Linear).Looped(kind, count: 2).Delayed(1);
        // After the delay of 1 s and one pass of 1 s, 0.25 s of the second pass has run: 0.25 × 4
        // = 1 from the start, or 4 - 1 = 3 on the way back.
        world.Run(2.25f);
        Assert.Equal(aQuarterIntoTheSecondPass, host.Node.Position.Y, 0.01);

        // Completing jumps to the end of the last pass, which is 4 for a restart and 0 for a yoyo
        // of two passes.
        tween.Kill(complete: true);
        Assert.Equal(atTheEnd, host.Node.Position.Y);
    }

    private sealed class Host : Component;
}
