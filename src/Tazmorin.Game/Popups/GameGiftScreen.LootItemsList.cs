using Tazmorin.Game.Loot;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Popups;

public partial class GameGiftScreen
{
    /// <summary>The bound list of reward cells that every list of rewards in the game uses.</summary>
    public class LootItemsList : UIList<GameGiftView, GameGiftItem>;
}
