using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Texts;

namespace Tazmorin.Design.Shop;

/// <summary>Names the shop's third tab for what it holds: the specialists' cards on the classic map, the buildings' boosts on the production map.</summary>
public sealed class MapModeTab : Component
{
    public required Label caption;
    public required Image icon;
    public required string classicKey;
    public required string classicFallback;
    public required string classicIcon;
    public required string productionKey;
    public required string productionFallback;
    public required string productionIcon;

    protected override void OnEnabled()
    {
        var production = RemoteConfigManager.GameTypeNewGlobalMap;
        caption.Text = production ? TextsManagerStatic.ToText(productionKey, productionFallback) : TextsManagerStatic.ToText(classicKey, classicFallback);
        icon.Art = "icons/" + (production ? productionIcon : classicIcon);
    }
}
