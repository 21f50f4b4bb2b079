/*
 * Checks that a WorldCache shares what it made and lets go of it when the world closes; the made
 * counter tells a fresh object from a shared one.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Engine.Tests;

public sealed class WorldCacheTests : EngineTest
{
    private readonly WorldCache<string, object> cache = new();
    private int made;

    [Fact]
    public void WhatIsMadeIsSharedUntilItIsTurnedDown()
    {
        var first = Made("mesh");
        Assert.Same(first, Made("mesh"));
        Assert.NotSame(first, cache.Made("mesh", Make, usable: _ => false));
        Assert.Equal(2, made);
    }

    [Fact]
    public void AClosedWorldLeavesNothingInTheCache()
    {
        Assert.True(IsCollected(MadeAndClosed()));

        using var next = new World(new WorldSettings());
        Made("mesh");
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the object alive when its
    /// collection is checked.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference MadeAndClosed()
    {
        var kept = new WeakReference(Made("mesh"));
        World.Dispose();
        return kept;
    }

    private object Made(string key) => cache.Made(key, Make);

    private object Make() => new byte[made++ + 1];
}
