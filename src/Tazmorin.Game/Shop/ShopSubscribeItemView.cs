using Tazmorin.Game.Core;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Shop;

/// <summary>The gain subscription's row; its look differs in the new global-map game.</summary>
public class ShopSubscribeItemView : ShopItemView
{
    public UIStatesBool? gameTypeNewGlobal;

    public override void Refresh()
    {
        base.Refresh();
        gameTypeNewGlobal?.SetState(RemoteConfigManager.GameTypeNewGlobalMap);
    }
}
