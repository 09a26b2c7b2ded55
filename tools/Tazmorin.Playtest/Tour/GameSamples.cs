/*
 * Pairs screen types with functions that make their models, each under a variant name, and hands
 * the table back as ScreenSamples. Create only registers these functions: a model is built, and
 * its texts looked up, when a sample's Model is called, and every call builds it anew. The private
 * helpers supply the models and parts too long to write inline, while SampleTheme is one object
 * shared by the samples that use it. The shop's zombie sample reads the running game's shop
 * configuration, so a GameManager has to exist before its model is requested.
 */
using Tazmorin.Design.Inventory;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Widgets;
using static Tazmorin.Game.Popups.PopupTexts;

namespace Tazmorin.Playtest.Tour;

/// <summary>
/// The game's screens as the tour shows them, with texts from the translations so that every language is seen.
/// A new screen that shows a model gets its samples here; the tour reports a screen it has no sample for.
/// </summary>
public static class GameSamples
{
    /// <summary>
    /// The type constraint on Add makes a model that doesn't fit its screen a compile error. An
    /// empty variant gives a picture the template's bare name, while "question" appends
    /// "-question"; Add doesn't check for duplicates, so variants must differ within a screen or
    /// their pictures share a name. Figures that describe the same thing are kept in step by hand:
    /// the key rubies_1200 goes with 1200 rubies, and skip_4h with 240 minutes. The confirm
    /// callbacks are empty, so confirming a sample changes nothing through them.
    /// </summary>
    public static ScreenSamples Create() => new ScreenSamples()
        .Add<PopupScreen, PopupContent>("", static () => new PopupContent(ToText("Texts/loot_about_spec_brewer"), ToText("Names/Specialist/brewer")))
        .Add<PopupScreen, PopupContent>("question", static () => new PopupContent(ToText("Texts/loot_about_ticket_reward"), ToText("Names/Specialist/ticket_reward"))
            .SetOnConfirm(static () => { }, static () => { }))
        .Add<PopupContentScreen, PopupContentContent>("", static () => new PopupContentContent(ToText("Texts/loot_about_expedition_map"), Gift())
        { title = ToText("Names/Specialist/box") })
        .Add<PopupWithChooserScreen, PopupWithChooserContent>("", static () => new PopupWithChooserContent(ToText("Texts/loot_about_loc_gainboost"), Spins(), ToText("Names/Specialist/coins_x6"))
        { onCancel = static () => { } })
        .Add<KivrandScreen, KivrandPopupContent>("", static () => new KivrandPopupContent(ToText("Texts/loot_about_spec_witch")))
        .Add<KivrandScreen, KivrandPopupContent>("people", static () => (KivrandPopupContent)new KivrandPopupContent(true, ToText("Texts/loot_about_spec_pirate"))
            .SetOnConfirm(static () => { }, static () => { }))
        .Add<BlockerScreen, BlockerIntent>("", static () => new BlockerIntent())
        .Add<BlockerScreen, BlockerIntent>("boat", static () => new BlockerIntent { State = BlockerScreen.TypeState.Boat, Title = ToText("Names/Specialist/pirate") })
        .Add<BlockerScreen, BlockerIntent>("full", static () => new BlockerIntent { State = BlockerScreen.TypeState.Full })
        .Add<SelectPopupScreen, SelectPopupIntent>("", static () => new SelectPopupIntent([.. Variants()]) { Title = ToText(Select) })
        .Add<RubySpendScreen, RubySpendIntent>("", static () => new RubySpendIntent(ToText("Texts/finish_produce_now"), static _ => { }, time: 10000, showTime: true)
        { isPartTimeSupport = true })
        .Add<RubySpendScreen, RubySpendIntent>("price", static () => new RubySpendIntent(ToText("Texts/upgrade_by_ruby").Replace("%ct", "5", StringComparison.Ordinal), static _ => { }, rubyPrice: 1250))
        .Add<SubscribeScreen, PopupContent>("", static () => new PopupContent())
        .Add<ItemScreen, ItemIntent>("", static () => new ItemIntent(new LootItem { ItemName = "skip_1h", Count = 7 }, false))
        .Add<ItemScreen, ItemIntent>("specialist", static () => new ItemIntent(new LootItem { ItemName = "spec_chef", Count = 3 }, false))
        .Add<InventoryScreen, InventoryIntent>("", static () => new InventoryIntent { InitialMergeState = true })
        .Add<OfferScreen, OfferIntent>("", static () => new OfferIntent { Data = new ShopItemData { rubyShopItem = InventoryDebug.SamplePack().ToItem(0) } })
        .Add<OfferScreen, OfferIntent>("single", static () => new OfferIntent { Data = new ShopItemData { rubyShopItem = SinglePack().ToItem(0) } })
        .Add<SelectScreen, SelectData>("", static () => new SelectData([null], static _ => true, null, null)
        { LootItemDisplay = new LootItem { ItemName = "build_speed", Count = 2 } })
        .Add<GameGiftScreen, GameGiftIntent>("", static () => new GameGiftIntent([new() { itemKey = "ruby", Count = 25 }, new() { itemKey = "build_speed", Count = 2 }, new() { itemKey = "spec_chef", Count = 3 }], null))
        .Add<AdBlockerScreen, AdBlockerIntent>("", static () => new AdBlockerIntent(static () => { }, static () => { }))
        .Add<Game.Map.UnitScreen, Game.MapUnits.UnitItem>("", static () => new Game.MapUnits.UnitItem(0, new Engine.Scene.Node("Tower").AddComponent(new Game.Map.Unit { buildingGeneratorTimes = [600, 1800, 3600] }), default, false))
        .Add<Game.Map.MapUnitScreen, Game.MapUnits.UnitItem>("", static () => new Game.MapUnits.UnitItem(new Game.Map.MapUnitData { ItemKey = SampleTheme.key }, null, SampleTheme))
        .Add<Game.MapBuildings.ProduceScreen, Game.MapBuildings.ProduceIntent>("", static () => new Game.MapBuildings.ProduceIntent())
        .Add<ShopItemDetailScreen, ShopItemDetailContent>("", static () => new ShopItemDetailContent(new ShopItemData { rubyShopItem = new ShopConfig.ItemRubyByUSD { PurchaseKey = "rubies_1200", ValueRuby = 1200, Price = 9.99 }.ToItem(2), ImageIndex = 2 }))
        .Add<ShopItemDetailScreen, ShopItemDetailContent>("time", static () => new ShopItemDetailContent(new ShopItemData { rubyShopItem = new ShopConfig.ItemTimeByRuby { ValueTimeMinutes = 240, Price = 15, ItemName = "skip_4h" }.ToItem(1) }))
        .Add<ShopZombieDetailScreen, ShopZombieDetailData>("", static () => ZombieDetail())
        .Add<ShopScreen, ShopIntent>("", static () => new ShopIntent("tour", ShopScreen.Tab.General));

    /// <summary>The first premium zombie the shop sells, as its row opens it.</summary>
    static ShopZombieDetailData ZombieDetail()
    {
        // Takes the row at index 0 and casts its customData to the zombie's configuration, passing
        // both on so that they describe the same item. With no GameManager, an empty list or
        // customData of another type this throws, and it does so when the model is made, not while
        // Create registers it.
        var row = Game.Core.GameManager.Instance!.shopConfig.GetPremiumZombiesShopData()[0];
        return new ShopZombieDetailData((PremiumZombieConfig)row.customData!, row);
    }

    /// <summary>A mill of three levels for the production screens, until the game brings its own themes.</summary>
    static readonly Game.Map.MapBuildingConfig SampleTheme = new()
    {
        key = "sample_mill",
        levelsInfos = [new() { product = "spec_farmer" }, new() { product = "spec_miller" }, new() { product = "spec_brewer" }],
    };

    /// <summary>
    /// Holds a single gift entry and is priced in rubies, giving OfferScreen its "single" variant
    /// beside the one made from InventoryDebug.SamplePack. Each call returns a new pack, so
    /// changing one sample's pack leaves the next untouched.
    /// </summary>
    static ShopConfig.ItemUnivarsalPack SinglePack() => new()
    {
        Name = "",
        PriceType = ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby,
        Price = 45,
        Value = [new GameGiftItem { itemKey = "spec_witch", Count = 6 }],
    };

    /// <summary>The multipliers the chooser's arrow sweeps over.</summary>
    static float[] Spins() => [1.5f, 3, 4, 6];

    /// <summary>
    /// Stacks an amount plate above a progress bar and returns the column's node as the popup's
    /// content. The nodes are created on every call, so two popups made from this sample don't
    /// share them.
    /// </summary>
    static Node Gift()
    {
        var plate = Badges.Amount("ruby", "+25", 320);
        var bar = Badges.Bar(420, "gold", withText: true);
        // The fill and its label are set separately and have to agree: 3 of 5 is 0.6. The label is
        // reached without a null check, relying on the bar having been made with withText: true.
        bar.Value = 0.6f;
        bar.valueText!.Text = "3/5";
        return Ui.Column(24, plate.Node, bar.Node).Node;
    }

    /// <summary>
    /// Runs lazily, but the spread in Create's SelectPopupIntent sample reads it to the end, so the
    /// texts are all looked up while that model is being made.
    /// </summary>
    static IEnumerable<SimpleItemData> Variants()
    {
        // The order matters, because the loop picks the active entry by position: index 1, the
        // miller, is active and the other three are not. Adding a key at the front would move the
        // selection to the farmer.
        string[] keys = ["Names/Specialist/farmer", "Names/Specialist/miller", "Names/Specialist/smith", "Names/Specialist/witch"];
        for (var i = 0; i < keys.Length; i++) yield return new SimpleItemData { Content = ToText(keys[i]), IsActive = i == 1, OnClick = static _ => { } };
    }
}
