/*
 * Holds the row a detail dialog is about and picks the message that explains it. The constructor
 * stores the row and then builds the message from its catalogue item: time, rubies for money,
 * rubies for an ad, or a general text. ShopScreen.OnBuyItem creates it and attaches the purchase
 * as the confirm action.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Shop;

/// <summary>The detail dialog's model: the row it shows up close, and the text that explains it.</summary>
public class ShopItemDetailContent : PopupContent
{
    /// <summary>Packs above this many rubies get one of the cheers.</summary>
    public const double WowRubies = 500;
    public const int WowTexts = 5;

    public ShopItemData Data { get; set; }

    public ShopItemDetailContent(ShopItemData data) : base("", null)
    {
        Data = data;
        // Data must be set first, because GetMessageText reads it; giving Data another row later
        // leaves this message as it was.
        message = GetMessageText();
    }

    /// <summary>Always a question: confirm buys, cancel leaves.</summary>
    public override bool IsConfigmedState => true;

    public string GetMessageText()
    {
        var item = Data.rubyShopItem;
        if (item?.valueTimeByRuby != null)
            return TextsManagerStatic.ToText(RemoteConfigManager.UseTimeSkipButton ? "Texts/shop_detail_skiptime_with_button" : "Texts/shop_detail_skiptime");
        if (item?.valueRubyByUSD is { } rubies)
        {
            var text = TextsManagerStatic.ToText("Texts/shop_detail_ruby").Replace("%r", rubies.ValueRuby.ToString("n0", CultureInfo.CurrentCulture));
            // Exactly 500 rubies get no cheer, 501 do. The cheer's number starts at 1 and becomes
            // the end of the text key.
            if (rubies.ValueRuby > WowRubies)
                text += " " + TextsManagerStatic.ToText(string.Create(CultureInfo.InvariantCulture, $"Texts/shop_detail_ruby_wow_{Stage.Current.Random.Range(1, WowTexts + 1)}"));
            return text;
        }
        if (item?.valueRubyByAD != null)
        {
            var text = TextsManagerStatic.ToText("Texts/shop_detail_rubybyad");
            if (ShopScreen.FreeRubyPerDayConfigured > 0)
                text += TextsManagerStatic.ToText("Texts/shop_detail_left_times").Replace("%l", ShopScreen.FreeRubyCount.Value.ToString(CultureInfo.InvariantCulture));
            return text;
        }
        return TextsManagerStatic.ToText("Texts/shop_detail_getit");
    }
}
