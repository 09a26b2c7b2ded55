using Tazmorin.Engine.Scene;
using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Core;

public sealed partial class RemoteConfigManager
{
    sealed class ShopValues
    {
        public ShopConfig.ShopItemsConfiguration? ShopItems;
    }

    /// <summary>The shop's remote settings; the built-in defaults until a remote value arrives.</summary>
    public static ShopConfig.ShopItemsConfiguration ShopItems
    {
        get => Stage.Current.Statics.Get<ShopValues>().ShopItems ??= new();
        set => Stage.Current.Statics.Get<ShopValues>().ShopItems = value;
    }
}
