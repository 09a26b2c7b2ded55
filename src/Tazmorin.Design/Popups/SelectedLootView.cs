using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Popups;

/// <summary>The picture and count of the item being used while the player picks where to use it.</summary>
public class SelectedLootView : UIView<LootItem>
{
    public required Image picture;
    public required Label countText;

    public override void Refresh()
    {
        var item = Model;
        picture.Art = item?.GetInfo()?.Image is { Length: > 0 } art ? art : null;
        countText.Text = item == null ? "" : string.Format(CultureInfo.InvariantCulture, "x{0:0.##}", item.Count);
    }
}
