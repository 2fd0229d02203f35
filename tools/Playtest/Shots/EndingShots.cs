/*
 * Ends a match in a chosen place and pictures what follows, with Spin going on from Watch to turn
 * the wheel.
 */
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>The end of a match, won and lost.</summary>
public sealed class EndingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("Ending-win", game => Watch(game, place: 1, seconds: 4.3f)),
        new("Ending-level-up", game => Watch(game, place: 3, seconds: 6.5f)),
        new("Ending-wheel", game => Watch(game, place: 27, seconds: 6.5f)),
        new("Ending-prize", Spin),
        new("Ending-ways-on", game =>
        {
            Spin(game);
            game.Click("No thanks");
            game.Run(1);
        }),
    ];

    private static void Watch(GameDriver game, int place, float seconds)
    {
        game.EndMatchIn(place);
        game.Run(seconds);
    }

    private static void Spin(GameDriver game)
    {
        // The button is clicked six seconds after the match ends, and the wheel then gets seven
        // more, which makes 13 before Spin returns.
        Watch(game, place: 12, seconds: 6);
        game.Click("SPIN");
        game.Run(7);
    }
}
