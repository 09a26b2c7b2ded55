using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Popups;

// The lootbox screen as the reward presentation names it; its template comes with the gift screen itself.
public partial class GameGiftScreen : UIScreen<GameGiftIntent>
{
    public override void Refresh() { }
}
