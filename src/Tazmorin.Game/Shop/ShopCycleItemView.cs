using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Shop;

/// <summary>A production cycle of the island: a bonus bought with products, one level at a time.</summary>
/// <remarks>Buying flies a copy of the row away; the products leave, the bonus lands when the flight does, and a second press meanwhile is ignored.</remarks>
public class ShopCycleItemView : ShopItemView
{
    public const string TitleFormat = "<size=120%>%name</size> %lvl lvl";
    public const string LevelFormat = "lvl {0}";
    /// <summary>The wait after the flight before the shop shows the cycle's next level.</summary>
    public const int RefreshAfterFlightMs = 700;
    /// <summary>The wait before the tip that tells what was bought.</summary>
    public const float TipDelaySeconds = 0.05f;

    public ReceiptView? receiptView;
    public Label? titleText;
    public Label? effectText;
    public Label? lvlText;
    /// <summary>On when every product of the level's price is in the inventory.</summary>
    public UIStatesBool availableState = new();
    public Image? themeIcon;
    public Image? fillingSlider;
    public ColorAdaptive? colorize;
    /// <summary>The copy in flight: it takes no press and is never refreshed by the list.</summary>
    public bool isAnimated;

    ProduceCycleData? Cycle => Model?.customData as ProduceCycleData;

    protected override void InitialPrepare()
    {
        base.InitialPrepare();
        availableState.SetState(false);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (Cycle is not { } row) return;
        var level = row.cycle.GetCurrentLevel();
        var shown = (level + 1).ToString(CultureInfo.CurrentCulture);
        if (titleText != null) titleText.Text = TitleFormat.Replace("%name", row.theme.Title, StringComparison.Ordinal).Replace("%lvl", shown, StringComparison.Ordinal);
        if (lvlText != null) lvlText.Text = string.Format(CultureInfo.CurrentCulture, LevelFormat, level + 1);
        if (effectText != null) effectText.Text = EffectText(row.cycle, level);
        if (themeIcon != null && row.theme.ImageBase.Length > 0) themeIcon.Art = row.theme.ImageBase;
        receiptView?.SetModel(new ReceiptData { receipt = row.cycle.receipt.GetReceipt(level, true) }, true);
        availableState.SetState(row.cycle.receipt.CheckResourcesAvailable(level));
        if (fillingSlider != null) fillingSlider.FillAmount = row.cycle.GetFillingValue();
        colorize?.SetColor(row.theme.cyclesColor, null, row.theme.cyclesColorBlick);
    }

    /// <summary>The cycle's own words, what its effect does at the level, and what it yields.</summary>
    public static string EffectText(MapCycleConfig cycle, int level)
    {
        var effect = LootItemConfig.GetEffectByName(cycle.effectName, 1);
        var text = (cycle.effectDescription + "\n" + effect.GetDescription(cycle.GetEffectParams(level))).Trim();
        var yields = cycle.getted.GetItems();
        if (yields.Count == 0) return text;
        var items = string.Join(", ", yields.Select(y =>
        {
            var item = y.GetLootItem(level, cycle.getted.useWeightRatio);
            return string.Format(CultureInfo.CurrentCulture, "{0} x{1}", item.GetInfo()?.GetTitle() ?? item.ItemName, item.Count);
        }));
        return text.Length > 0 ? text + ". " + items : items;
    }

    public override void OnBuyButton()
    {
        if (isAnimated || Cycle is not { } row) return;
        var level = row.cycle.GetCurrentLevel();
        if (!row.cycle.receipt.CheckResourcesAvailable(level)) return;
        var shop = Node.GetComponentInParent<ShopScreen>();
        // The row hides and its copy takes no press, so the level is bought once; the products leave when the flight lands.
        var flight = FlyCopy(shop);
        if (flight == null)
        {
            AppendEffect(row, level);
            RefreshLater(shop).Forget();
            return;
        }
        flight.Value.Effect.Show(flight.Value.Copy, Vector3.Zero, () =>
        {
            AppendEffect(row, level);
            RefreshLater(shop).Forget();
        }, 0);
    }

    /// <summary>A copy of the row over the screens, where the row stood, with the game's cycle flight ready; the row itself is hidden.</summary>
    (AppendEffect Effect, Node Copy)? FlyCopy(ShopScreen? shop)
    {
        if (GameManager.Instance?.cycleEffectTemplate is not { } template || BasicLayer.Instance is not { } overlay) return null;
        if (shop?.list.GetTemplateByModel(Model!) is not { } rowTemplate) return null;
        var holder = SimpleNavigation.Instance?.content ?? SimpleNavigation.Instance?.Node;
        var copy = rowTemplate.BuildNode();
        copy.SetParent(holder);
        if (copy.GetComponent<ShopCycleItemView>() is { } view)
        {
            view.isAnimated = true;
            view.SetModel(Model!, true);
        }
        NodeSpace.SetWorldPosition(copy, NodeSpace.WorldPosition(Node));
        Node.SetActive(false);
        return (overlay.MakeSimpleEffect(template), copy);
    }

    static async Task RefreshLater(ShopScreen? shop)
    {
        await Waits.Delay(RefreshAfterFlightMs);
        if (shop.Exists()) shop!.Refresh();
    }

    /// <summary>Pays the level's products, gives its yield, counts the level and applies the bonus; then says what it did.</summary>
    public static void AppendEffect(ProduceCycleData row, int level)
    {
        var cycle = row.cycle;
        cycle.receipt.RemoveResources(level);
        cycle.getted.AppendResources(level);
        MapSaves.ChangeStorageAndSave(_ => MapSaves.GetOrCreateCycles(cycle.key, false)!.usesCount += 1);
        var effect = LootItemConfig.GetEffectByName(cycle.effectName, 1);
        var parameters = cycle.GetEffectParams(level);
        // The bonus changes how fast both the towns and the island's buildings produce; neither loses what it has made so far.
        GameSaves.ChangeProducingRules(_ => MapSaves.ChangeProducingRules(() => effect.Usage(parameters, null)));
        MapSaves.ChangeStorageAndSave(null);
        if (effect.GetDescription(parameters) is { Length: > 0 } said)
            GameManager.Instance?.ShowTip(new TipData(said) { silent = true }, TipDelaySeconds, true);
    }
}
