using System.Text.Json.Serialization;

namespace Tazmorin.Game.Core;

/// <summary>A saved list of records looked up by their saved index; a missing record is made on first request.</summary>
/// <remarks>Positions are never removed or reordered, so a cached position stays valid for the list's life.</remarks>
public abstract class CachedIndexList<T> where T : class, ICachedIndexListItem
{
    [JsonInclude]
    public List<T>? list = [];

    readonly Dictionary<int, int> listIndexCaches = [];

    protected abstract T Create(int index);

    public T GetItem(int index)
    {
        list ??= [];
        return list[GetItemSaveIndex(index)];
    }

    public void SetItem(int location, T data)
    {
        list ??= [];
        list[GetItemSaveIndex(location)] = data;
    }

    public int GetItemSaveIndex(int location)
    {
        list ??= [];
        if (listIndexCaches.TryGetValue(location, out var cached) && cached < list.Count && list[cached].Index == location) return cached;
        return FindOrAdd(list, location);
    }

    // Apart from the cached path above, so that a cache hit builds no closure.
    int FindOrAdd(List<T> items, int location)
    {
        var position = items.FindIndex(item => item.Index == location);
        if (position < 0)
        {
            items.Add(Create(location));
            position = items.Count - 1;
        }
        listIndexCaches[location] = position;
        return position;
    }

    public IReadOnlyList<T> GetAll() => list ??= [];
}
