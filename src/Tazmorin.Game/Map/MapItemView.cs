using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>A location tile on the island map: its marker and look by state, the unlock price, the level, progress bars, the gain badge and alarms.</summary>
public sealed partial class MapItemView : UIView<MapItemData>, Widgets.IGainProgressItem, IPoolable
{
    /// <summary>The gain badge grows over seven orders of magnitude below the island's scale of coins.</summary>
    public const double GainScaleDecades = 7;
    /// <summary>Share of the island's best total earnings that a full-size badge stands for.</summary>
    public const double GainScaleShare = 0.02;
    /// <summary>Above this share of its full size the badge also shows the amount.</summary>
    public const double GainTextFromScale = 0.8;

    public Image? previewImage;
    /// <summary>The tile's marker on the island: open, finished or locked.</summary>
    public Image? markerImage;
    public UIStatesBool costTypeType = new();
    public UIStates<ItemType> typeState = new();
    public UIStatesBool unlockAvailableState = new();
    public Label? priceUnlockText;
    public Label? levelText;
    public Label? titleText;
    public Node? alarmIndicator;
    public Node? upgradeIndicator;
    public Node? infoIndicator;
    public Node? doubleIndicator;
    public Image? progressSlider;
    public Image? progressAndGainSlider;
    public Node? gainIndicator;
    public Label? gainText;
    /// <summary>The screen that hears this tile's taps; the tiles stand on the island, outside the screen's own nodes.</summary>
    public IMapScreen? screen;

    protected override void Prepare()
    {
        typeState.SetState(ItemType.NonAvailable);
        unlockAvailableState.SetState(false);
        costTypeType.SetState(false);
    }

    public override void Refresh()
    {
        if (Model is not { } tile) return;
        var unlocked = tile.IsUnlocked;
        var complete = unlocked && tile.IsComplete;
        typeState.SetState(complete ? ItemType.Complete : unlocked ? ItemType.Opened : tile.IsInfluenced ? ItemType.Locked : ItemType.NonAvailable);
        if (!unlocked && priceUnlockText != null)
        {
            var cost = tile.UnlockCost;
            priceUnlockText.Text = DoubleExt.ToString(cost, true);
            unlockAvailableState.SetState(tile.IsInfluenced && cost <= GameSaves.Data.globals.Value);
        }
        if (previewImage != null && tile.Location.Config?.SelectorImage is { } selector) previewImage.Art = selector;
        if (unlocked && levelText != null) levelText.Text = tile.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (titleText != null) titleText.Text = tile.Location.GetTitle();
        if (markerImage != null) markerImage.Art = MarkerArt(tile, unlocked, complete);
        RefreshIndicators();
    }

    static string MarkerArt(MapItemData tile, bool unlocked, bool complete)
    {
        var images = MapContent.Current.GetIsland(tile.Location.Island)?.Images ?? new IslandMapLayout().Images;
        return complete ? images.finalized : unlocked ? images.main : images.locked;
    }

    public void RefreshIndicators()
    {
        if (Model is not { } tile) return;
        alarmIndicator?.SetActive(false);
        upgradeIndicator?.SetActive(false);
        infoIndicator?.SetActive(false);
        doubleIndicator?.SetActive(false);
        if (!tile.IsUnlocked) return;
        if (tile.IsComplete)
        {
            gainIndicator?.SetActive(false);
            return;
        }
        var location = tile.Location;
        if (tile.UnlockedOverwrited == null) alarmIndicator?.SetActive(NeedsThePlayer(location));

        var target = location.GetDumpTargetCoins();
        if (progressSlider != null) progressSlider.FillAmount = location.GetLocationProgress(false, null, target);
        if (progressAndGainSlider != null) progressAndGainSlider.FillAmount = location.GetLocationProgress(true, null, target);

        if (gainIndicator != null) ShowGain(location, gainIndicator);
        doubleIndicator?.SetActive(location.CheckDoubleAvailable(false) != LocationItem.DoubleReason.None);
    }

    /// <summary>The first building is not up yet, or no building works on its own and every built one waits to be collected.</summary>
    static bool NeedsThePlayer(LocationItem location)
    {
        var builds = location.GetBuilds();
        if (builds.Count == 0) return false;
        if (!builds[0].IsBuilded) return true;
        return builds.TrueForAll(static b => !b.IsBuilded || (!b.Data.isAutomate && b.ProduceCount > 0));
    }

    void ShowGain(LocationItem location, Node badge)
    {
        var gain = location.GetBuildsGain();
        var best = 0.0;
        foreach (var saved in GameSaves.Data.GetIsland().GetAllLocations()) best = Math.Max(best, saved.coinsTotal);
        var scaleBase = Math.Max(1, GainScaleShare * best);
        badge.SetActive(gain > 0);
        if (gain <= 0) return;
        var t = (Math.Log10(gain / scaleBase) + GainScaleDecades) / GainScaleDecades;
        var size = (float)Math.Clamp(t, 0, 1);
        badge.LocalScale = new Vector3(size, size, size);
        if (gainText != null) gainText.Text = t > GainTextFromScale ? DoubleExt.ToString(gain, false) : "";
    }

    /// <summary>The tile itself was tapped.</summary>
    public void OnButton() => FindScreen()?.OnLevelButton(this);

    /// <summary>The tile's unlock price was tapped.</summary>
    public void OnUnlockButton() => FindScreen()?.OnLevelUnlockButton(this);

    IMapScreen? FindScreen() => screen ?? Node.GetComponentInParent<IMapScreen>();

    public string GetGainKey() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "loc_{0}", Model?.Index ?? 0);

    public bool HasGain() => Model is { IsUnlocked: true } tile && !tile.IsComplete;

    public double GetGainPerTime() => Model?.Location.GetGainPerTime() ?? 0;

    public Node? GetGainUI() => Node;

    public Node? GetParentTransform() => Node.Parent;

    public void OnRemoveToPool() { }
}
