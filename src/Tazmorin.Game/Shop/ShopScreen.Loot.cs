using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// What loot cards ask of an open shop: to be found and to step aside.
public partial class ShopScreen
{
    /// <summary>The shop screen in the stack, the topmost first; none when the shop is closed.</summary>
    public static ShopScreen? FindScreen()
    {
        var stack = SimpleNavigation.Instance?.navigationStack;
        if (stack == null) return null;
        for (var i = stack.Count - 1; i >= 0; i--)
            if (stack[i] is ShopScreen shop) return shop;
        return null;
    }

    public void OnCloseButton() => Close();
}
