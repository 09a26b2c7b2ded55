namespace Tazmorin.Game.Core;

/// <summary>The saved islands, by island index.</summary>
public sealed class IslandsList : CachedIndexList<IslandData>
{
    protected override IslandData Create(int index) => new(index);
}
