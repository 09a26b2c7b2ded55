using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Popups;

/// <summary>The model of the scene-object picker: the objects to mark, what a pick does, and the item being used.</summary>
public class SelectData(IEnumerable<Node?> items, Func<Node?, bool>? onSelect, Action? onClose, Action? onFinish)
{
    public IEnumerable<Node?> Items = items;
    /// <summary>Answers true to accept the picked object and close, false to stay open.</summary>
    public Func<Node?, bool>? OnSelect = onSelect;
    /// <summary>Runs when the picker is closed without a pick.</summary>
    public Action? OnClose = onClose;
    /// <summary>Runs after either way out.</summary>
    public Action? OnFinish = onFinish;
    /// <summary>The item shown while choosing; none hides its picture.</summary>
    public LootItem? LootItemDisplay;
}
