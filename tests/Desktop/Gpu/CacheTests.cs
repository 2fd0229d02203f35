/*
 * Checks when a cache frees its resources, using a shared list that records each disposal in
 * order. An entry that was only fetched goes after disuse, a held one stays until LetGo and
 * further frames, and Dispose frees one that is still held.
 */
using MainGame.Desktop.Gpu;

namespace MainGame.Tests.Desktop.Gpu;

public sealed class CacheTests
{
    [Fact]
    public void WhatIsHeldOutlivesDisuseUntilLetGoAndEverythingGoesWithTheCache()
    {
        var freed = new List<string>();
        var cache = new Cache<string, Resource>(name => new Resource(name, freed), framesKept: 100);
        cache.Hold("scenery");
        _ = cache["banner"];

        // Twice the 100 frames kept, so the test does not depend on the exact frame of release.
        Pass(cache, 200);
        Assert.Equal(["banner"], freed);

        cache.LetGo();
        Pass(cache, 200);
        Assert.Equal(["banner", "scenery"], freed);

        cache.Hold("face");
        cache.Dispose();
        Assert.Equal(["banner", "scenery", "face"], freed);
    }

    private static void Pass(Cache<string, Resource> cache, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            cache.NextFrame();
    }

    private sealed record Resource(string Name, List<string> Freed) : IDisposable
    {
        public void Dispose() => Freed.Add(Name);
    }
}
