using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Game.Rounds.Race4;

public sealed class Race4Tests : RaceFixture
{
    /// <summary>
    /// Whoever runs straight ahead from any start place has a few seconds of the slope before a snowman stands in their way, and
    /// sees it coming down the slope instead of meeting it as soon as they are under way.
    /// </summary>
    [Theory]
    [InlineData(Round.First)]
    [InlineData(Round.First + 1)]
    [InlineData(Round.First + 2)]
    public void FromEveryStartPlaceTheFirstStretchOfTheSlopeIsFreeOfSnowmen(int round)
    {
        Game.EnterRound(Map.Race4, round);
        const float runnerRadius = 0.5f, freeRun = 30;
        var snowmen = SceneManager.FindAllTagged(Tags.ObstacleBouncing).Where(node => node.Name == "Bumper").Select(node => node.Get<Collider>()!.Bounds).ToList();
        Assert.NotEmpty(snowmen);

        foreach (var place in Pooler.Instance.allDinoPool.Select(character => character.Children[0].Position))
        {
            var inTheWay = snowmen.Where(bounds => MathF.Abs(bounds.Center.X - place.X) < bounds.Extents.X + runnerRadius);
            foreach (var snowman in inTheWay)
                Assert.True(snowman.Min.Z - place.Z > freeRun, $"from {place} the runner meets a snowman at {snowman.Center} after {snowman.Min.Z - place.Z:F1}");
        }
    }
}
