namespace Tazmorin.Playtest.Bot;

// The town's shop: automation and speed for coins, the town's next level for cups. Nothing that costs money.
public sealed partial class BotPlayer
{
    /// <summary>Rows bought for coins, by the name of their buy button.</summary>
    static readonly string[] CoinRows = ["AutomateBuy", "SpeedBuy", "SpeedAllBuy"];
    const string LevelRow = "TownLevelBuy";
    /// <summary>Least time between two visits to the shop when its badge does not call.</summary>
    static readonly TimeSpan ShopEvery = TimeSpan.FromMinutes(2);
    /// <summary>Most purchases in one visit to the shop.</summary>
    const int BuysPerVisit = 6;
    /// <summary>A speed row is bought only while it costs at most this share of the coins held.</summary>
    const double SpeedShare = 0.5;
    /// <summary>A town level is bought only while it costs at most this share of the cups held.</summary>
    const double LevelShare = 0.5;

    /// <summary>Presses of the shop button in a row that opened nothing, after which the shop counts as missing.</summary>
    const int ShopTries = 3;
    int shopFailures;
    TimeSpan lastShopVisit = TimeSpan.FromDays(-1000);
    /// <summary>The shop button led nowhere: this build has no shop screen.</summary>
    bool shopMissing;
    /// <summary>A level was bought; it applies on the next visit to the map.</summary>
    bool wantMap;

    /// <summary>Opens the shop when it is worth a look, buys what the coins and cups held pay for, and closes it.</summary>
    Move? Shop(BotEyes eyes)
    {
        if (wantMap && eyes.Tap("Map") is { } map) return Pressed(map, "the map, where bought levels apply");
        if (shopMissing || settings.LeaveShop || watch.Now - lastShopVisit < ShopEvery || eyes.Tap("Shop") is not { } button) return null;
        lastShopVisit = watch.Now;
        Press(button, "the shop");
        hands.Watch(TimeSpan.FromSeconds(1));
        eyes = Look();
        if (eyes.Tap("TabGeneral") is not { } tab)
        {
            // The town still shows, bare: the shop did not open. Something else may have stood in the way, so it takes a few tries to tell.
            if (eyes.Tap("Upgrade") != null && eyes.Tap("Veil") == null && ++shopFailures >= ShopTries)
            {
                shopMissing = true;
                output.WriteLine($"  {MilestoneWatch.Clock(watch.Now),12}  (the shop button opens nothing: levels and automation cannot be bought)");
            }
            return Move.Stepped;
        }
        shopFailures = 0;
        hands.Tap(tab.At);
        hands.Watch(Beat);
        var bought = false;
        for (var i = 0; i < BuysPerVisit; i++)
        {
            eyes = Look();
            var coins = eyes.Counter("Coins") ?? 0;
            var cups = eyes.Counter("Cups") ?? 0;
            var buy = eyes.Taps.Where(t => CoinRows.Contains(t.Name) && BotEyes.Number(t.Text) is { } p && p <= coins * (t.Name == "AutomateBuy" ? 1 : SpeedShare)).OrderBy(static t => BotEyes.Number(t.Text)).FirstOrDefault();
            // A level spends cups, and with them their gain bonus: it is bought once it takes only a share of them.
            if (buy.Name == null && eyes.Tap(LevelRow) is { } level && BotEyes.Number(level.Text) is { } price && price <= cups * LevelShare)
            {
                buy = level;
                wantMap = true;
            }
            if (buy.Name == null) break;
            if (buy.Name == "AutomateBuy") automated = true;
            Press(buy, "a shop row");
            hands.Watch(TimeSpan.FromSeconds(1.5));
            bought = true;
        }
        hands.Back();
        hands.Watch(Beat);
        return bought ? Move.Bought : Move.Stepped;
    }
}
