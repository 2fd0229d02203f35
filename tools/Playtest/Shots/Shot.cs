using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>A picture to take: its file name, and how to bring a freshly launched game to that moment.</summary>
public sealed record Shot(string Name, Action<GameDriver> Stage);

/// <summary>The shots of one part of the game. Every class that implements this is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
