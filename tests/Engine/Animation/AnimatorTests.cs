/*
 * Checks blending, timed return and the lifetime of triggers in an Animator, reading the height of
 * a single bone that is 0 in Low and 2 in High.
 */
namespace MainGame.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void ATriggerBlendsIntoAStateThatReturnsByItselfAndAnUnusedOneNeverFiresLate()
    {
        using var world = new Sandbox();
        var hop = Animator.Hash("hop");
        var low = new AnimatorState("Low", 1, (_, _) => { }) { Loops = true };
        var high = new AnimatorState("High", 1, (bones, _) => bones[0].Offset = Vector3.Up * 2);
        // A transition names its target first: Low goes to High on the trigger over 0.5 s, and
        // High goes back after 1 s.
        var graph = new AnimatorGraph(
            [low, high], [new(high, low) { When = animator => animator.IsTriggered(hop), BlendSeconds = 0.5f }, new(low, high) { After = 1 }]);
        var animator = world.Root.Add(new Animator(Skeleton.Single, graph));

        animator.SetTrigger(hop);
        world.Step();
        world.Run(0.25f);
        // Halfway through the blend the height is half of 2.
        Assert.Equal(1, Height(), 0.05);

        // Set again on the way to High, where no transition uses it; had it lingered, the return
        // to Low would have set off another hop.
        animator.SetTrigger(hop);
        world.Run(0.5f);
        Assert.Equal(2, Height(), 0.001);

        world.Run(0.5f);
        Assert.Equal((true, 0), (animator.IsIn("Low"), Height()));

        float Height()
        {
            var matrices = new Matrix4x4[1];
            animator.WriteBoneMatrices(matrices);
            return matrices[0].Translation.Y;
        }
    }
}
