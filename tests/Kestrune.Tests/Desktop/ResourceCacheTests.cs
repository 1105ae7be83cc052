/*
 * Checks when the cache reuses, frees and remakes its resources, using int.Parse as the recipe and
 * memory streams as resources, because a disposed stream shows itself by CanRead turning false.
 */
using Kestrune.Desktop.Gpu;

namespace Kestrune.Tests.Desktop;

public sealed class ResourceCacheTests
{
    [Fact]
    public void WhatGoesUnusedIsFreedAndAFaultyRecipeIsReportedOnce()
    {
        List<string> faults = [];
        using var cache =
            new ResourceCache<string, int, MemoryStream>(int.Parse, (_, size) => new MemoryStream(size), faults.Add);
        MemoryStream kept = cache.Get("1")!;
        MemoryStream dropped = cache.Get("2")!;

        for (int era = 0; era < 3; era++)
        {
            // Asking for "1" in each era renews it, while "2" goes unasked for three eras, more
            // than the two allowed.
            Assert.Same(kept, cache.Get("1"));
            Assert.Null(cache.Get("faulty"));
            cache.Age(erasKept: 2);
        }

        Assert.True(kept.CanRead);
        Assert.False(dropped.CanRead);
        Assert.Contains("faulty", Assert.Single(faults));
    }

    [Fact]
    public void ANewSceneKeepsWhatItSharesWithTheLastAndFreesTheRest()
    {
        using var cache = new ResourceCache<string, int, MemoryStream>(int.Parse, (_, size) => new MemoryStream(size), Assert.Fail);
        (MemoryStream shared, MemoryStream left) = (cache.Get("1")!, cache.Get("2")!);

        // "3" was not made yet, so naming it must do no harm. "2" is freed here and made afresh
        // when asked for again.
        cache.KeepOnly(["1", "3"]);

        Assert.Same(shared, cache.Get("1"));
        Assert.False(left.CanRead);
        Assert.True(cache.Get("2")!.CanRead);
    }
}
