using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI.States.Hidden;

namespace Tazmorin.Platform.UI.States;

/// <summary>Shows the objects of one keyed state and hides those of every other; asking for the state already shown does nothing.</summary>
/// <remarks>The first entry is also the fallback for a key that has no entry. Objects named by several entries show in each of them.</remarks>
public class UIStates<TKey> : UIStatesBase
{
    /// <summary>One look: the key that selects it and the objects visible in it.</summary>
    public sealed class UIState
    {
        public required TKey Key { get; init; }
        public Node?[] ShowObjects { get; init; } = [];
    }

    static readonly EqualityComparer<TKey> KeyComparer = EqualityComparer<TKey>.Default;

    TKey targetKey = default!;
    Action? targetCallback;
    UIState? current;

    public UIState[] entries = [];

    /// <summary>Raised with the key of the entry just shown (the fallback's key when the asked key has none).</summary>
    public event Action<TKey>? OnStateChanged;

    /// <summary>The key last asked for, which may have no entry of its own.</summary>
    public TKey Value => targetKey;

    /// <summary>Adds an entry, for templates that build their switches in code.</summary>
    public UIStates<TKey> State(TKey key, params Node?[] showObjects)
    {
        entries = [.. entries, new UIState { Key = key, ShowObjects = showObjects }];
        return this;
    }

    public void SetState(TKey key, Action? callback = null)
    {
        targetKey = key;
        targetCallback = callback;
        Apply(key, callback);
    }

    /// <summary>Switches even when the key is the one shown: the objects, the event and the callback all run again.</summary>
    public void SetStateImmediately(TKey key, Action? callback)
    {
        current = null;
        SetState(key, callback);
    }

    void Apply(TKey key, Action? callback)
    {
        if (entries.Length == 0) return;
        if (current != null && KeyComparer.Equals(current.Key, key)) return;

        var entry = Array.Find(entries, e => KeyComparer.Equals(e.Key, key)) ?? entries[0];
        current = entry;
        SwitchObjects(entry);
        OnStateChanged?.Invoke(entry.Key);
        callback?.Invoke();

        // A handler or the callback asked for another state meanwhile: make sure the newest request wins.
        if (!KeyComparer.Equals(targetKey, key)) SetState(targetKey);
    }

    void SwitchObjects(UIState shown)
    {
        for (var e = 0; e < entries.Length; e++)
        {
            var objects = entries[e].ShowObjects;
            for (var i = 0; i < objects.Length; i++)
            {
                var node = objects[i];
                if (node == null || SeenBefore(node, e, i)) continue;
                node.SetActive(Array.IndexOf(shown.ShowObjects, node) >= 0);
            }
        }
    }

    bool SeenBefore(Node node, int entryIndex, int objectIndex)
    {
        for (var e = 0; e <= entryIndex; e++)
        {
            var objects = entries[e].ShowObjects;
            var end = e == entryIndex ? objectIndex : objects.Length;
            for (var i = 0; i < end; i++)
                if (objects[i] == node) return true;
        }
        return false;
    }
}
