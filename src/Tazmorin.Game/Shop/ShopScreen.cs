/*
 * Shows one tab of the shop at a time and animates each change of its rows. Refresh starts
 * RefreshRoutine, which on a first show empties the list and waits, then calls Rebuild. Rebuild
 * matches old and new rows by key, notes their movements in refreshProccess and starts the clock
 * by which OnFrame plays them. Prepare picks the tab, arms the first-show path and follows the
 * coins, whose changes only update the buy indicators. Closing, pooling and destruction end that
 * subscription.
 */
using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>The shop: three tabs whose lists are rebuilt from the game every time the tab changes or something is bought.</summary>
/// <remarks>A rebuild animates: rows kept by key slide to their new places, new rows grow in one after another.</remarks>
public partial class ShopScreen : UIScreen<ShopIntent>, IPoolable
{
    public const float ScrollPadding = 0.6f;
    /// <summary>Seconds between the growing of two new rows.</summary>
    public const float ShowStagger = 0.02f;
    /// <summary>The wait after the list is emptied on a first show, so that the old rows are gone before the new are made.</summary>
    public const int FirstRefreshDelayMs = 20;
    public const int CoinsChangeDelayMs = 1;
    /// <summary>The ruby tab's open events are logged at most this often.</summary>
    public const double OpenEventSeconds = 15;
    public const string IndicatorCyclesAvaialble = "cycles";

    /// <summary>The tab switch; its value is the current tab.</summary>
    public sealed class TabStates : UIStates<Tab>;

    public TabStates tab = new();
    public ItemsList list = new();
    public Node? tabRuby;
    public Node? tabGeneral;
    public Curve offsetCurve = Curve.Of(Ease.OutCubic);
    public Curve showingScaleCurve = Curve.Of(Ease.OutBack);
    public Curve hidingScaleCurve = Curve.Of(Ease.InQuad);
    public AudioHitInfo? audioGeneralBuy;
    public AudioHitInfo? audioRubyBuy;

    /// <summary>
    /// The movements of the latest rebuild, filled by Rebuild and played by OnFrame; entries stay
    /// after the animation ends, until the next rebuild clears them.
    /// </summary>
    readonly List<MovingProccess> refreshProccess = [];
    float refreshTimestamp;
    /// <summary>
    /// Seconds one row takes to slide or grow; it divides the elapsed time, so it must stay above
    /// zero.
    /// </summary>
    public float refreshTime = 0.3f;
    bool refreshing;
    bool firstShow;
    /// <summary>
    /// The coins object this screen subscribed to, kept so that the handler is removed from that
    /// same object even if the saves hold another by then.
    /// </summary>
    CurrencyDouble? _coinsCurrency;
    DateTime lastOpenEvent = DateTime.MinValue;

    /// <summary>Whether the list is animating a rebuild.</summary>
    public bool IsRefreshing => refreshing;

    float Now => (float)(Stage?.Clock.Time ?? 0);

    /// <summary>
    /// Subscribed here and not in Prepare, which runs again when the same instance is pushed again
    /// and would add the handler twice.
    /// </summary>
    protected override void InitialPrepare() => tab.OnStateChanged += OnChangedTab;

    protected override void Prepare()
    {
        // The tab is set before firstShow, so a refresh raised by the switch itself does not use
        // up the first-show path; the next Refresh takes it.
        tab.SetState(Model?.Tab ?? Tab.General);
        firstShow = true;
        RegisterOpenEvent(tab.Value);
        // A show without a close between (the same instance pushed again) must not follow the coins twice.
        if (_coinsCurrency != null) _coinsCurrency.OnChange -= OnCoinsChange;
        _coinsCurrency = GameSaves.Data.Coins;
        _coinsCurrency.OnChange += OnCoinsChange;
    }

    void OnChangedTab(Tab value)
    {
        RegisterOpenEvent(value);
        Refresh();
    }

    public override void Refresh() => RefreshRoutine().Forget();

    async Task RefreshRoutine()
    {
        if (firstShow)
        {
            // Stops OnFrame from playing the previous showing's entries during the wait. firstShow
            // is cleared before the wait too, so another Refresh in that time rebuilds directly.
            refreshing = false;
            firstShow = false;
            list.SetModeles([]);
            await Waits.Delay(FirstRefreshDelayMs);
            // The screen can be destroyed during the wait.
            if (!this.Exists()) return;
            Rebuild(first: true);
            return;
        }
        Rebuild(first: false);
    }

    void Rebuild(bool first)
    {
        var rows = tab.Value switch
        {
            Tab.RubyShop or Tab.RubyShopOnlyDEPRICATED => GetRubyItems(),
            Tab.Map => GetMapItems(),
            _ => GetGeneralItems(),
        };
        // Old positions must be read before SetModeles, which replaces the rows. Each old row
        // starts as HIDE and becomes OFFSET below if its key is still present.
        refreshProccess.Clear();
        foreach (var view in list.Views)
        {
            if (view.Model == null) continue;
            refreshProccess.Add(new MovingProccess { type = MovingProccess.Type.HIDE, key = view.Model.GetKey(), view = view, from = LocalOf(view.Node) });
        }
        list.SetModeles(rows);
        var shown = 0;
        foreach (var view in list.Views)
        {
            var key = view.Model?.GetKey() ?? "";
            // Only entries still marked HIDE match, so two new rows with the same key cannot claim
            // the same old row; the second takes another old one or grows in as new.
            var kept = refreshProccess.Find(p => p.type == MovingProccess.Type.HIDE && p.key == key);
            if (kept != null)
            {
                kept.type = MovingProccess.Type.OFFSET;
                kept.view = view;
                kept.to = LocalOf(view.Node);
                // The row goes back to its old place at once, so that the slide starts there. Full
                // scale is set because the row may still have been growing, and OFFSET entries do
                // not touch the scale.
                SetLocal(view.Node, kept.from);
                view.Node.LocalScale = Vector3.One;
            }
            else
            {
                // The offset counts new rows only: the first starts at 0 s, the third at 2 * 0.02
                // = 0.04 s, however many kept rows lie between them.
                refreshProccess.Add(new MovingProccess { type = MovingProccess.Type.SHOW, key = key, view = view, startTimeOffset = shown++ * ShowStagger });
                view.Node.LocalScale = Vector3.Zero;
            }
        }
        Log.Info("SHOP REFRESHED: \n\n" + string.Join("\n", refreshProccess.Select(static p =>
            string.Format(CultureInfo.InvariantCulture, "{0} ({1}): {2} -> {3}", p.type, p.key, p.from, p.to))));
        // Only a first show scrolls, so a purchase or a tab change leaves the scroll position to
        // the player.
        if (first && Model != null)
        {
            if (tab.Value == Tab.RubyShop && TutorialWantsTimePacks()) Model.Scroll = ShopIntent.ScrollTarget.RubyTimes;
            RefreshScrollTarget(Model.Scroll, 0);
        }
        refreshing = true;
        refreshTimestamp = Now;
    }

    protected override void OnFrame()
    {
        if (!refreshing) return;
        // Not clamped, since staggered rows end after t passes 1. With refreshTime 0.3, the third
        // new row at 0.19 s has local = (0.19 - 0.04) / 0.3 = 0.5 and ends at 0.34 s.
        var t = (Now - refreshTimestamp) / refreshTime;
        var done = true;
        foreach (var p in refreshProccess)
        {
            // HIDE entries have no case below; they only count towards done. An entry whose view
            // is gone is skipped after that count, so it cannot keep the animation running.
            var local = Math.Clamp(t - p.startTimeOffset / refreshTime, 0, 1);
            if (local < 1) done = false;
            if (!p.view.Exists()) continue;
            var node = p.view!.Node;
            switch (p.type)
            {
                case MovingProccess.Type.SHOW:
                    // Left unclamped, so that the OutBack curve can carry the scale past 1 before
                    // it settles; the slide below is clamped and cannot overshoot its place.
                    var s = showingScaleCurve.Evaluate(local);
                    var before = node.LocalScale.X;
                    node.LocalScale = new Vector3(s);
                    // Tests the scale from before this step, so a row is switched off and on as it
                    // leaves zero size and not on every later frame.
                    if (s > 0 && before < 0.01f)
                    {
                        node.SetActive(false);
                        node.SetActive(true);
                    }
                    break;
                case MovingProccess.Type.OFFSET:
                    var d = Math.Clamp(offsetCurve.Evaluate(local), 0, 1);
                    SetLocal(node, p.from + (p.to - p.from) * d);
                    break;
            }
        }
        if (done) refreshing = false;
    }

    // A row's place in the list: its anchored position, as the list lays it out.
    static Vector3 LocalOf(Node node) => node.Rect is { } rect ? new Vector3(rect.AnchoredPosition, 0) : node.LocalPosition;

    static void SetLocal(Node node, Vector3 position)
    {
        if (node.Rect is { } rect) rect.AnchoredPosition = new Vector2(position.X, position.Y);
        else node.LocalPosition = position;
    }

    /// <summary>Shrinks a node away along the hiding curve.</summary>
    public async Task HidingProccess(Node node)
    {
        var start = Now;
        float f;
        do
        {
            f = Math.Min((Now - start) / refreshTime, 1);
            if (!node.Exists()) return;
            node.LocalScale = new Vector3(Math.Clamp(hidingScaleCurve.Evaluate(f), 0, 1));
            await Waits.Delay(1);
        }
        while (f < 1);
    }

    /// <summary>
    /// The new amount is ignored: the rows work out their indicators themselves, after a short wait
    /// that lets the change finish first.
    /// </summary>
    void OnCoinsChange(double _) => RefreshBuyIndicatorsLater().Forget();

    async Task RefreshBuyIndicatorsLater()
    {
        await Waits.Delay(CoinsChangeDelayMs);
        // Checked after the wait, during which the screen may have gone or the tab changed.
        if (!this.Exists() || tab.Value != Tab.General) return;
        foreach (var view in list.Views) view.RefreshBuyIndicators();
    }

    /// <summary>
    /// May run more than once, as OnClose calls it too: the field is cleared after unsubscribing,
    /// so a repeat finds nothing to remove.
    /// </summary>
    public void OnRemoveToPool()
    {
        list.SetModeles([]);
        if (_coinsCurrency != null) _coinsCurrency.OnChange -= OnCoinsChange;
        _coinsCurrency = null;
    }

    protected override void OnDestroyed()
    {
        if (_coinsCurrency != null) _coinsCurrency.OnChange -= OnCoinsChange;
        _coinsCurrency = null;
        base.OnDestroyed();
    }

    public override void OnClose() => OnRemoveToPool();

    public override void OnAndroidBack() => Close();

    public void OnCloseButton() => Close();

    public void OnTabGeneralButton() => SwitchTab("general_shop_tab", Tab.General);

    public void OnTabRubyButton() => SwitchTab("ruby_shop_tab", Tab.RubyShop);

    public void OnTabMapButton() => SwitchTab("map_shop_tab", Tab.Map);

    void SwitchTab(string trigger, Tab value)
    {
        // The trigger is stored before the tab changes, because the change handler logs it with
        // the store_opened event.
        if (Model != null) Model.Trigger = trigger;
        tab.SetState(value);
    }

    /// <summary>Scrolls to the first time title or the first ruby title; time 0 jumps.</summary>
    public void RefreshScrollTarget(ShopIntent.ScrollTarget scroll, float time)
    {
        var wanted = scroll switch
        {
            ShopIntent.ScrollTarget.RubyTimes => ShopItemData.ShopItemType.TITLE,
            ShopIntent.ScrollTarget.RubyRubies => ShopItemData.ShopItemType.TITLE_RUBY,
            _ => (ShopItemData.ShopItemType?)null,
        };
        // Any other target leaves the list where it is, as does a tab without a row of the wanted
        // type.
        if (wanted == null) return;
        var row = list.Views.FirstOrDefault(v => v.Model?.type == wanted);
        if (row != null) UIHelpers.VerticalScrollTo(row.Node, ScrollPadding, time);
    }

    /// <summary>
    /// Both Prepare and the tab handler call this, and the time limit keeps one opening from being
    /// logged twice. A skipped call does not restart the limit: after an event at 0 s, one at 10 s
    /// is dropped and one at 16 s is logged.
    /// </summary>
    void RegisterOpenEvent(Tab value)
    {
        if (value != Tab.RubyShop) return;
        var now = Stage.Current.UtcNow;
        if ((now - lastOpenEvent).TotalSeconds < OpenEventSeconds) return;
        lastOpenEvent = now;
        AnalyticsManager.LogEvent("open_shop_ruby", new Dictionary<string, object>
        {
            ["number"] = AnalyticsManager.IncrementNumberEvent("open_shop_ruby"),
            ["time_from_install"] = AnalyticsManager.TimeFromInstall,
            ["time_from_last"] = AnalyticsManager.GetPlayingTimeFromLastEvent("open_shop_ruby", true),
        });
        AnalyticsManager.LogEvent("store_opened", new Dictionary<string, object> { ["trigger"] = Model?.Trigger ?? "" });
    }

    /// <summary>The shop screen in the stack, the topmost first; none when the shop is closed.</summary>
    public static ShopScreen? FindScreen()
    {
        var stack = SimpleNavigation.Instance?.navigationStack;
        if (stack == null) return null;
        for (var i = stack.Count - 1; i >= 0; i--)
            if (stack[i] is ShopScreen shop) return shop;
        return null;
    }

    /// <summary>Opens the item screen of a card.</summary>
    public static ItemScreen? OpenItemScreen(LootItem item) => SimpleNavigation.Instance?.Push<ItemScreen, ItemIntent>(new ItemIntent(item, false));
}
