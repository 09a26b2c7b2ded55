/*
 * Draws one upgrade row as three bars on a common scale, a text with the growth, and optional
 * notches. Refresh reads the value now, after the upgrade and from the bonus through
 * GetValueByLevel and GetValueBonusByLevel, then divides each by the value at the theme's last
 * level. Both methods pick the unit of measure from the row type, so the bars stay comparable.
 * Notches are rebuilt on each Refresh from dividerPattern, which Prepare hides, and are held in
 * dividers until the next one.
 */
using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>An upgrade row: the value now in blue, after the upgrade in green, the island's bonus over it, and a notch per product on short stock bars.</summary>
public sealed class MapUnitUpgradeProductView : UIView<MapUnitUpgradeProductData>
{
    /// <summary>Stock bars up to this long get a notch per product.</summary>
    public const float DividersMax = 20;
    /// <summary>Performance is shown ten to a product per plain time.</summary>
    public const float PerformanceScale = 10;
    public const string GrowthFormat = "<color=#4BE013>+{0}</color>";

    public Image? icon;
    public Label? infoText;
    public Node? holder;
    public Node? blueProgress;
    public Node? greenProgress;
    public Node? bonusProgress;
    public Node? dividerPattern;
    public List<Node> dividers = [];

    protected override void Prepare()
    {
        dividerPattern?.SetActive(false);
        if (icon != null && Model?.item is { } item) icon.Art = item.Image;
    }

    /// <summary>
    /// Needs a Model. Stock is counted in products, not raw capacity: capacity 45 with a stock size
    /// of 10 gives 4.5. A missing product counts as size 1.
    /// </summary>
    public float GetValueByLevel(int level, int sublevel)
    {
        var row = Model!;
        var unit = row.unitItem;
        if (row.type == MapUnitUpgradeProductData.Type.Performance) return (float)unit.ProducePerformance(level, sublevel) * PerformanceScale;
        var size = unit.GetLevelInfo(row.index).Product?.GetProductStockSize() ?? 1;
        return (float)unit.ProduceStockCapacity(level, sublevel) / size;
    }

    /// <summary>
    /// Must scale exactly as GetValueByLevel does, since Refresh draws both against the same
    /// maximum.
    /// </summary>
    public float GetValueBonusByLevel(int level, int sublevel)
    {
        var row = Model!;
        var unit = row.unitItem;
        if (row.type == MapUnitUpgradeProductData.Type.Performance) return (float)unit.ProducePerformanceBonus(level, sublevel) * PerformanceScale;
        var size = unit.GetLevelInfo(row.index).Product?.GetProductStockSize() ?? 1;
        return (float)unit.ProduceStockCapacityBonus(level, sublevel) / size;
    }

    public override void Refresh()
    {
        if (Model is not { unitItem: { Config: { } theme } unit } row) return;
        var level = unit.Data.Level;
        var sublevel = unit.Data.Sublevel;
        var stock = row.type == MapUnitUpgradeProductData.Type.StockMax;
        var max = GetValueByLevel(theme.levelsInfos.Count - 1, 0);
        // Stock is cut to whole products, 7.8 becoming 7, so the notches divide the bar evenly; at
        // least 1 keeps the divisions below valid.
        if (stock) max = Math.Max(1, (int)max);
        var now = GetValueByLevel(level, sublevel);
        // A level upgrade starts the next level at sublevel 0; any other kind adds one sublevel to
        // the current level.
        var next = row.upgradeType == MapUnits.MapUnitUpgradeView.UpgradeType.Level ? GetValueByLevel(level + 1, 0) : GetValueByLevel(level, sublevel + 1);
        var bonus = Math.Min(GetValueBonusByLevel(level, sublevel), max);
        // The upper limit is applied last, so it wins where the maximum is below 1.
        now = Math.Min(Math.Max(now, 1), max);
        next = Math.Min(Math.Max(next, 1), max);
        SetShare(blueProgress, now / max);
        SetShare(greenProgress, next / max);
        SetShare(bonusProgress, bonus / max);
        if (infoText != null)
        {
            // Both values are cut before subtracting, so the suffix agrees with the number shown:
            // 3.4 to 4.1 gives +1, while 3.2 to 3.9 shows no growth.
            var growth = (int)next - (int)now;
            infoText.Text = ((int)now).ToString(CultureInfo.CurrentCulture) + (growth > 0 ? string.Format(CultureInfo.CurrentCulture, GrowthFormat, growth) : "");
        }
        // Old notches go before the early return, so a row that no longer qualifies loses them
        // too.
        foreach (var old in dividers) old.Destroy();
        dividers.Clear();
        if (!stock || max > DividersMax || dividerPattern?.Parent is not { } parent) return;
        // Notches stand between products, none at the ends: a maximum of 5 puts them at 0.2, 0.4,
        // 0.6 and 0.8.
        for (var k = 1; k < max; k++)
        {
            var copy = CopyOfPattern(dividerPattern);
            parent.AddChild(copy);
            var rect = copy.Rect!;
            rect.AnchorMin = new Vector2(k / max, 0);
            rect.AnchorMax = new Vector2(k / max, 1);
            dividers.Add(copy);
        }
    }

    /// <summary>A shown notch like the pattern: its size and picture.</summary>
    static Node CopyOfPattern(Node pattern)
    {
        var copy = new Node(pattern.Name);
        copy.EnsureRect().SizeDelta = pattern.Rect?.SizeDelta ?? Vector2.Zero;
        if (pattern.GetComponent<Image>() is { } look) copy.With(new Image { Art = look.Art, Color = look.Color });
        return copy;
    }

    static void SetShare(Node? bar, float share)
    {
        if (bar?.Rect is { } rect) rect.AnchorMax = new Vector2(Math.Clamp(share, 0, 1), 1);
    }
}
