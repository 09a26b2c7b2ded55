/*
 * Checks that asking an island for the same location again returns the same object and allocates
 * nothing, with the creating call kept outside the measured loop.
 */
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Tests.Core;

public class CachedIndexListTests
{
    [Fact]
    public void AKnownRecordIsFoundAgainWithoutAllocating()
    {
        var island = new IslandData(0);
        var third = island.GetLocation(2);
        Assert.Same(third, island.GetLocation(2));
        Assert.Equal(2, third.Index);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) island.GetLocation(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
