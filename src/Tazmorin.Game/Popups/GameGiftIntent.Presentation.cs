using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Popups;

/// <summary>The gift screen's model: the items it opens and grants, what runs when it closes, and whether it is a big box.</summary>
public partial record GameGiftIntent(List<GameGiftItem> items, Action? onFinish, bool isBigBox);
