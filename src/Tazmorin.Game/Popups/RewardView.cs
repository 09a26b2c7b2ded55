using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Popups;

/// <summary>A list of rewards shown inside another view, such as the crowns' progress.</summary>
public class RewardView : UIView<List<GameGiftItem>>
{
    public GameGiftScreen.LootItemsList itemsAllList = new();

    public override void Refresh() => itemsAllList.SetModeles(Model ?? []);
}
