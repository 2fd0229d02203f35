/*
 * Drives the animator of a Dino model through triggers and parameters and checks which states it
 * passes through. The constructor attaches a freshly built model to a sandbox world. Tests set
 * inputs, advance the world by steps or seconds, and then read the animator's state or parameters.
 * Dispose ends the world along with the test.
 */
using MainGame.Looks;

namespace MainGame.Tests.Game.Looks;

public sealed class CharacterGraphTests : IDisposable
{
    private readonly Sandbox world = new();
    private readonly Animator animator;

    public CharacterGraphTests() =>
        animator = CharacterModel.AnimatorOf(world.Root.Attach(CharacterModel.Build()), CharacterModelType.Dino);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Struck")]
    [InlineData("StruckBack")]
    public void ATumbleHoldsTheCharacterUntilItEndsWhateverElseIsAsked(string trigger)
    {
        animator.SetTrigger(Animator.Hash(trigger));
        world.Step();

        // Idle and Jump are asked for again on each pass, so a tumble that yielded to either would
        // end before the 0.75 seconds required below.
        var seconds = world.RunUntil(() =>
        {
            animator.SetTrigger(AnimatorIds.Idle);
            animator.SetTrigger(AnimatorIds.Jump);
            return !animator.GetBool(AnimatorIds.StartFall);
        });

        Assert.InRange(seconds, 0.75f, 0.85f);
    }

    [Theory]
    [InlineData(0.3f, "Jump Land Run", 0)]
    [InlineData(0.55f, "Jump Land Run", Animations.Idle)]
    [InlineData(1.2f, "Jump Fall Land Run", Animations.Airborne)]
    public void ARunningJumpLandsAndRunsOn(float airSeconds, string expected, int animation)
    {
        animator.SetBool(AnimatorIds.Running, true);
        animator.SetTrigger(AnimatorIds.Jump);
        var states = new List<string>();

        for (var frame = 0; frame < 120; frame++)
        {
            // Frame 0 is grounded so that the jump has ground to leave; after it the character
            // stays airborne until airSeconds have gone by.
            animator.SetBool(AnimatorIds.OnGround, frame == 0 || frame > airSeconds * world.FramesPerSecond);
            world.Step();
            states.Add(animator.State.Name);
        }

        // Distinct keeps the first appearance of a state, so the text gives the order of entry
        // without repeats.
        Assert.Equal(expected, string.Join(' ', states.Distinct()));
        Assert.Equal(animation, animator.GetInt(AnimatorIds.Animation));
    }

    [Fact]
    public void GesturesFollowTheirNumbersAndGiveWayToRunning()
    {
        (int, string)[] gestures = [(2, "Cheer"), (12, "Sulk"), (5, "Cheer"), (16, "Sulk"), (1, "Idle"), (17, "Wave")];
        foreach (var (number, state) in gestures)
        {
            animator.SetInt(AnimatorIds.Animation, number);
            world.Run(0.1f);
            Assert.Equal(state, animator.State.Name);
        }

        animator.SetBool(AnimatorIds.Running, true);
        world.Run(0.1f);
        Assert.Equal("Run", animator.State.Name);
    }
}
