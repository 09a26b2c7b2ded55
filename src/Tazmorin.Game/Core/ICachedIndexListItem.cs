namespace Tazmorin.Game.Core;

/// <summary>A saved record that is found in a <see cref="CachedIndexList{T}"/> by its own index.</summary>
public interface ICachedIndexListItem
{
    int Index { get; }
}
