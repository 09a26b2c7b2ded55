/*
 * Passes one art key at a time to GameEntry.FirstScreensArt and checks whether it comes back. The
 * "isle10" case guards against matching "isle1" as a bare prefix, and "logo" alone shows that the
 * folder is part of the match.
 */
namespace Tazmorin.Design.Tests;

public class FirstScreensArtTests
{
    [Theory]
    [InlineData("brand/logo", true)]
    [InlineData("ui/button-green", true)]
    [InlineData("map/isle1-location-open", true)]
    [InlineData("world/cloud-a", true)]
    [InlineData("world/isle1-tree-oak", true)]
    [InlineData("buildings/isle1-b09-town-hall", true)]
    [InlineData("zombies/girl-idle", true)]
    [InlineData("world/isle2-tree-oak", false)]
    [InlineData("buildings/isle3-b01-house", false)]
    [InlineData("world/isle10-rock", false)]
    [InlineData("shop/pack-big", false)]
    [InlineData("loot/chest", true)]
    [InlineData("characters/figure-pumpkin", true)]
    [InlineData("products/bread", false)]
    [InlineData("logo", false)]
    public void OnlyTheFirstScreensArtIsReadAhead(string key, bool ahead) => Assert.Equal(ahead, GameEntry.FirstScreensArt([key]).Any());
}
