namespace MainGame.Playtest.Shots;

/// <summary>Picture Floor while a picture is asked for, and the moment the floor goes.</summary>
public sealed class PictureFloorShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        MapShots.InPlay($"{Map.MemoryMatching}-question", Map.MemoryMatching, seconds: 20.5f),
        MapShots.InPlay($"{Map.MemoryMatching}-result", Map.MemoryMatching, seconds: 24.6f),
    ];
}
