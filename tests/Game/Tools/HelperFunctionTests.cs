/*
 * Checks the squared ground distance and the fairness of the shuffle.
 */
namespace MainGame.Tests.Game.Tools;

public sealed class HelperFunctionTests
{
    /// <summary>
    /// The sides are 3 and 4, so 9 + 16 = 25; the height difference of 11 adds nothing.
    /// </summary>
    [Fact]
    public void DistancesAreSquaredAndIgnoreHeight() =>
        Assert.Equal(25, HelperFunction.DistanceCheck(new Vector3(1, 9, 1), new Vector3(4, -2, 5)));

    [Fact]
    public void AShuffleGivesEveryOrderAboutEquallyOften()
    {
        using var engine = new Sandbox();
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }).ToList();

        Assert.Equal(6, orders.Count);
        // Each order is expected 1000 times, with a standard deviation of about 29.
        Assert.All(orders, order => Assert.InRange(order.Value, 910, 1090));
    }
}
