/*
 * Offers one premium zombie in three quantities and hands the chosen one over through the main
 * screen. Prepare fills in what belongs to the zombie, Refresh the counts and prices from the shop
 * configuration. The three button handlers meet in Grant, which closes the dialog, queues the loot
 * card and records the purchase; only the ruby button spends rubies first.
 */
using System.Globalization;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Shop;

/// <summary>A premium zombie in three quantities: one for rubies, two larger ones granted at once.</summary>
public class ShopZombieDetailScreen : PopupScreenBase<ShopZombieDetailData>
{
    public const float GrantDelaySeconds = 0.1f;

    public Image? zombieImage;
    public Label? price1Text, price2Text, price3Text;
    public Label? count1Text, count2Text, count3Text;
    public Label? price3BonusText;
    public UIStatesBool buyByRubyAvailable = new();
    public Button? buyRubyButton, buyIap1Button, buyIap2Button;

    /// <summary>
    /// Read anew on each use; without a game manager a default configuration stands in, so callers
    /// need no null check.
    /// </summary>
    static ShopConfig Shop => GameManager.Instance?.shopConfig ?? new ShopConfig();

    protected override void InitialPrepare()
    {
        base.InitialPrepare();
        if (buyRubyButton != null) buyRubyButton.Clicked += OnBuyRubyButton;
        if (buyIap1Button != null) buyIap1Button.Clicked += OnBuyIAP1Button;
        if (buyIap2Button != null) buyIap2Button.Clicked += OnBuyIAP2Button;
    }

    protected override void Prepare()
    {
        base.Prepare();
        if (Model is not { } model) return;
        if (titleText != null) titleText.Text = model.config.GetTitle();
        if (messageText != null) messageText.Text = model.config.GetDescription();
        // The setting is a "disable" flag, hence the negation.
        buyByRubyAvailable.SetState(!RemoteConfigManager.monetizationConfig.disablePremiumZombieByRuby);
        // An empty image name leaves the picture as it was.
        if (zombieImage != null && model.config.image.Length > 0) zombieImage.Art = model.config.image;
    }

    public override void Refresh()
    {
        var shop = Shop;
        // Grouped by the player's culture, so 1500 reads "1,500" in English, while the counts
        // below stay plain digits.
        if (price1Text != null) price1Text.Text = shop.itemZombie1RubyPrice.ToString("n0", CultureInfo.CurrentCulture);
        if (count1Text != null) count1Text.Text = "x" + shop.itemZombie1Count.ToString(CultureInfo.InvariantCulture);
        if (count2Text != null) count2Text.Text = "x" + shop.itemZombie2Count.ToString(CultureInfo.InvariantCulture);
        if (count3Text != null) count3Text.Text = "x" + shop.itemZombie3Count.ToString(CultureInfo.InvariantCulture);
        // The bonus text serves as both key and default: it is translated if the table knows it
        // and shown as written otherwise.
        if (price3BonusText != null) price3BonusText.Text = Texts.TextsManagerStatic.ToText(shop.itemZombie3Bonus, shop.itemZombie3Bonus);
    }

    public void OnBuyRubyButton()
    {
        if (!IsActive() || Model is not { } model) return;
        var shop = Shop;
        // Rubies are taken before anything is granted. If they do not suffice, the dialog closes
        // before the no-rubies popup is pushed, and nothing is granted or recorded.
        if (!GameSaves.Data.rubies.TrySpend(shop.itemZombie1RubyPrice))
        {
            Close();
            ShopScreen.PushNoRubiesPopup();
            return;
        }
        if (GameManager.Instance?.audioCollectRubyEnd is { } sound) AudioSourcesManager.Play(sound);
        Grant(model, shop.itemZombie1Count);
    }

    public void OnBuyIAP1Button()
    {
        if (IsActive() && Model is { } model) Grant(model, Shop.itemZombie2Count);
    }

    public void OnBuyIAP2Button()
    {
        if (IsActive() && Model is { } model) Grant(model, Shop.itemZombie3Count);
    }

    void Grant(ShopZombieDetailData model, int count)
    {
        // Closing comes first because the loot card appears on the main screen. The purchase is
        // recorded under the shop row with the quantity as suffix, such as "_x5" for a count of 5.
        Close();
        OnSuccessBuy(model.config, count);
        ShopScreen.RegisterItemBuy(model.shopItem, "_x" + count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Back on the main screen, the zombies fly into the inventory as one loot card of that many.</summary>
    public static void OnSuccessBuy(PremiumZombieConfig config, int count) =>
        Loot.Effects.InstantLootEffect.DoOnMainScreen(() =>
            GameManager.Instance?.AppendGiftItem(System.Numerics.Vector3.Zero, new LootItem { ItemName = config.lootItem.Name, Count = count }),
            GrantDelaySeconds);
}
