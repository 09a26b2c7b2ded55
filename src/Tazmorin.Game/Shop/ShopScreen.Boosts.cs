using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// The popup shown wherever the rubies fall short.
public partial class ShopScreen
{
    public const string NoRubiesText = "Texts/no_rubies", NoRubiesTitle = "Texts/no_rubies_title", NoRubiesTrigger = "no_rubies";

    /// <summary>Tells the player the rubies fall short and offers the ruby shop.</summary>
    public static void PushNoRubiesPopup()
    {
        var navigation = SimpleNavigation.Instance;
        if (navigation == null) return;
        var content = new PopupContent(TextsManagerStatic.ToText(NoRubiesText), TextsManagerStatic.ToText(NoRubiesTitle))
            .SetOnConfirm(() => navigation.Push<ShopScreen, ShopIntent>(new ShopIntent(NoRubiesTrigger, Tab.RubyShop)));
        navigation.Push<PopupScreen, PopupContent>(content);
    }
}
