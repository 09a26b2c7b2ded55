using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Popups;

/// <summary>The gift screen's model: the items it grants and shows, whether they came in a big box, and what runs when it closes.</summary>
public sealed class GameGiftIntent(List<GameGiftItem>? items, Action? onFinish, bool isBigBox = false)
{
    /// <summary>None grants and shows nothing.</summary>
    public List<GameGiftItem>? items = items;
    public bool isBigBox = isBigBox;
    public Action? onFinish = onFinish;
}
