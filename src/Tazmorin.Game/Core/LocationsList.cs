namespace Tazmorin.Game.Core;

/// <summary>The saved locations of one island, by location index.</summary>
public sealed class LocationsList : CachedIndexList<LevelData>
{
    protected override LevelData Create(int index) => new(index);
}
