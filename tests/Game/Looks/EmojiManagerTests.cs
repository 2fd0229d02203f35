/*
 * Shows random emojis over 49 heads at once and checks that two of each kind play, then that they
 * stop and can be used again by a second wave.
 */
using MainGame.Looks;

namespace MainGame.Tests.Game.Looks;

public sealed class EmojiManagerTests
{
    [Fact]
    public void ACrowdSharesTwoOfEachEmojiAndGetsThemBack()
    {
        using var world = new Sandbox();
        var heads = Enumerable.Range(0, 49).Select(_ => world.Root.Child("Head")).ToList();

        for (var wave = 0; wave < 2; wave++)
        {
            heads.ForEach(EmojiManager.Instance.ShowRandomEmoji);
            world.Run(2.4f);
            // A kind with nothing playing forms no group, so the sequence would be shorter than
            // the table and fail too.
            var showing = Playing().CountBy(effect => effect.Node.Name).Select(kind => kind.Value);
            Assert.Equal(LookTable.Shipped.Emojis.Select(_ => 2), showing);
            world.Run(0.2f);
            Assert.Empty(Playing());
        }

        IEnumerable<ParticleEmitter> Playing() => world.Root.GetAllBelow<ParticleEmitter>().Where(effect => effect.IsPlaying);
    }
}
