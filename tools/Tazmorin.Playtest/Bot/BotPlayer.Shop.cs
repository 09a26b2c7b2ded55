namespace Tazmorin.Playtest.Bot;

// The town's shop: automation and speed for coins, the town's next level for cups. Nothing that costs money.
public sealed partial class BotPlayer
{
    /// <summary>Rows bought for coins, by the name of their buy button.</summary>
    static readonly string[] CoinRows = ["AutomateBuy", "SpeedBuy", "SpeedAllBuy"];
    const string LevelRow = "TownLevelBuy";
    /// <summary>The button on a specialist's card that shows once its cards cover the next level.</summary>
    const string ApplyButton = "Apply";
    /// <summary>The finish row's caption, in the game's language.</summary>
    string FinishText
    {
        get
        {
            using (game.Stage.Enter()) return Tazmorin.Game.Texts.TextsManagerStatic.ToText("Shop/upgrade_end");
        }
    }
    /// <summary>Least time between two visits to the shop when its badge does not call.</summary>
    static readonly TimeSpan ShopEvery = TimeSpan.FromSeconds(45);
    /// <summary>Most purchases in one visit to the shop.</summary>
    const int BuysPerVisit = 6;
    /// <summary>A speed row is bought only while it costs at most this share of the coins held.</summary>
    const double SpeedShare = 0.5;
    /// <summary>A town level is bought once the cups left keep at least this share of the gain bonus held: every level multiplies
    /// the gain or opens a slot, which pays better than the bonus of the cups it takes.</summary>
    const double LevelKeepsBonus = 0.5;
    /// <summary>The gain percent the bot reckons a cup adds: one at the start, more after the levels that raise it.</summary>
    const double LevelPercentPerCup = 3;

    /// <summary>Presses of the shop button in a row that opened nothing, after which the shop counts as missing.</summary>
    const int ShopTries = 3;
    int shopFailures;
    TimeSpan shopRestUntil;
    TimeSpan lastShopVisit = TimeSpan.FromDays(-1000);
    /// <summary>The shop button led nowhere: this build has no shop screen.</summary>
    bool shopMissing;
    /// <summary>The cheapest automation the shop showed last; none before the first look.</summary>
    double? automationPrice;
    /// <summary>A level was bought; it applies on the next visit to the map.</summary>
    bool wantMap;

    /// <summary>Opens the shop when it is worth a look, or at once when forced, buys what the coins and cups held pay for, and closes it.</summary>
    Move? Shop(BotEyes eyes, bool force)
    {
        if (wantMap && eyes.Tap("Map") is { } map) return Pressed(map, "the map, where bought levels apply");
        if (shopMissing || settings.LeaveShop || watch.Now < shopRestUntil || (!force && watch.Now - lastShopVisit < ShopEvery) || eyes.Tap("Shop") is not { } button) return null;
        lastShopVisit = watch.Now;
        Press(button, "the shop");
        hands.Watch(TimeSpan.FromSeconds(1));
        eyes = Look();
        if (eyes.Tap("TabGeneral") is not { } tab)
        {
            // The town still shows, bare: the shop did not open. Something else may have stood in the way, so it takes a few tries to tell.
            // Each failure rests the button a while, since a town just entered may not answer yet.
            shopRestUntil = watch.Now + ShopEvery;
            if (eyes.Tap("Upgrade") != null && eyes.Tap("Veil") == null && ++shopFailures >= ShopTries)
            {
                shopMissing = true;
                output.WriteLine($"  {MilestoneWatch.Clock(watch.Now),12}  (the shop button opens nothing: levels and automation cannot be bought)");
            }
            return Move.Stepped;
        }
        shopFailures = 0;
        // The guide has something to show here first, and holds back every other press until it is made.
        if (eyes.Pointer != null) return Move.Stepped;
        hands.Tap(tab.At);
        hands.Watch(Beat);
        var bought = false;
        var finishText = FinishText;
        for (var i = 0; i < BuysPerVisit; i++)
        {
            eyes = Look();
            var coins = eyes.Counter("Coins") ?? 0;
            var cups = eyes.Counter("Cups") ?? 0;
            automationPrice = eyes.Taps.Where(static t => t.Name == "AutomateBuy").Select(static t => BotEyes.Number(t.Text)).Min();
            var buy = eyes.Taps.Where(t => t.Live && CoinRows.Contains(t.Name) && BotEyes.Number(t.Text) is { } p && p <= coins * (t.Name == "AutomateBuy" ? 1 : SpeedShare)).OrderBy(static t => BotEyes.Number(t.Text)).FirstOrDefault();
            // A level spends cups, and with them their gain bonus: it is bought once it takes only a share of them.
            // The last level's row finishes the town: it is bought as soon as the cups cover it.
            var finish = eyes.Texts.Any(t => t.Text == finishText);
            if (buy.Name == null && eyes.Tap(LevelRow) is { Live: true } level && BotEyes.Number(level.Text) is { } price && (finish ? price <= cups : LevelPays(price, cups)))
            {
                buy = level;
                wantMap = true;
            }
            if (buy.Name == null && eyes.Tap(ApplyButton) is { Live: true } apply)
            {
                // A specialist has the cards for its next level; its card opens to show the rise, and is closed as a dialog.
                Press(apply, "a specialist's next level");
                hands.Watch(TimeSpan.FromSeconds(1.5));
                return Move.Bought;
            }
            if (buy.Name == null) break;
            if (buy.Name == "AutomateBuy") automatedTowns.Add(townName);
            Press(buy, finish && buy.Name == LevelRow ? "the town's finish" : "a shop row");
            hands.Watch(TimeSpan.FromSeconds(1.5));
            bought = true;
            // The finish asks first: the question is answered as a dialog, not closed by the back key.
            if (finish && buy.Name == LevelRow) return Move.Bought;
        }
        hands.Back();
        hands.Watch(Beat);
        return bought ? Move.Bought : Move.Stepped;
    }

    static bool LevelPays(double price, double cups) =>
        price <= cups && 1 + (cups - price) * LevelPercentPerCup / 100 >= (1 + cups * LevelPercentPerCup / 100) * LevelKeepsBonus;
}
