/*
 * Shows one placed building through two views, craft and upgrade, with upgradeStatus deciding
 * which of them Refresh reaches. Prepare hands the same unit to both views, and the upgrade badge
 * depends on this, since it asks upgradeView.CanUpgrade even while the craft tab is showing. The
 * tab buttons set upgradeStatus before calling Refresh, so the newly chosen view is the one
 * refreshed. The arrows pass a neighbouring unit to SetModel on this same screen.
 */
using SkiaSharp;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Effects;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>The screen of one building the player placed: the craft tab and the upgrade tab over the same unit, and arrows to its neighbours.</summary>
public partial class MapUnitScreen : UIScreen<UnitItem>
{
    public const float BadgeSeconds = 1;

    /// <summary>Off shows the craft tab, on the upgrade tab.</summary>
    public UIStatesBool upgradeStatus = new();
    public ColorAdaptive? tabCraftColorize;
    public ColorAdaptive? tabUpgradeColorize;
    public MapUnitProduceView? produceView;
    public MapUnitUpgradeView? upgradeView;
    public Label? nameText;
    public Label? numText;
    public SKColor upgradeTabColor = SKColors.SteelBlue;
    public Node? canUpgradeIndicator;
    public AudioHitInfo? audioOpen;
    public UpdateTimeout timeToTimeTimeout = BadgeSeconds;

    protected override void InitialPrepare() => upgradeStatus.SetState(false);

    protected override void Prepare()
    {
        // With no model the views, texts and badge are left as they were.
        if (Model is not { } unit) return;
        produceView?.SetModel(unit, false);
        upgradeView?.SetModel(unit, false);
        if (nameText != null) nameText.Text = unit.Config?.Title ?? "";
        if (unit.Config is { } theme) tabCraftColorize?.SetColor(theme.panelColor);
        tabUpgradeColorize?.SetColor(upgradeTabColor);
        canUpgradeIndicator?.SetActive(upgradeView?.CanUpgrade() == true);
    }

    protected override void OnPageLoaded(bool successful)
    {
        if (audioOpen?.Clip != null) AudioSourcesManager.Play(audioOpen);
    }

    public override void Refresh()
    {
        if (upgradeStatus.Value) upgradeView?.Refresh();
        else produceView?.Refresh();
    }

    protected override void OnFrame()
    {
        // The tab is tested first, so the timeout is polled only on the craft tab, about once per
        // BadgeSeconds.
        if (upgradeStatus.Value || !UpdateTimeout.IsDue(timeToTimeTimeout)) return;
        canUpgradeIndicator?.SetActive(upgradeView?.CanUpgrade() == true);
    }

    public void OnChangeTabCraftButton()
    {
        upgradeStatus.SetState(false);
        Refresh();
    }

    public void OnChangeTabUpgradeButton()
    {
        upgradeStatus.SetState(true);
        Refresh();
    }

    /// <summary>Moves to the previous or next building of the map that is not busy building, wrapping round.</summary>
    public void OnNavArrowButton(bool back)
    {
        if (MapStrategyScreen.FindScreen() is not { } map || Model is not { } unit) return;
        var views = map.usersUnitsList.Views.Where(static v => v.state.Value != UnitView.UnitState.Users_Proccessing).ToList();
        // Matching on Data as well finds the building when its view holds another UnitItem over
        // the same saved state.
        var at = views.FindIndex(v => v.Model == unit || v.Model?.Data == unit.Data);
        // A building still under construction was filtered out above, so its own screen gets -1
        // here and the arrows do nothing.
        if (at < 0 || views.Count == 0) return;
        // Adding Count before the second remainder keeps the index from going negative: of 3
        // views, back from 0 gives (-1 + 3) % 3 = 2, and forward from 2 gives 0.
        var next = views[((at + (back ? -1 : 1)) % views.Count + views.Count) % views.Count];
        if (next.Model is not { } other) return;
        Node.SetActive(false);
        SetModel(other, true);
    }

    public override void OnAndroidBack() => OnCloseButton();

    public void OnCloseButton() => Close();
}
