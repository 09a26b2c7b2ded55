using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

/// <summary>The view of one location tile: its picture on the map object, its name, level and unlock price; taps go to the screen.</summary>
public sealed partial class MapItemView : UIView<MapItemData>
{
    public Label? titleText;
    public Label? levelText;
    public Label? priceUnlockText;
    public Node? levelPlate;
    public Node? pricePlate;
    public Button? button;
    public Node? alarmIndicator;
    /// <summary>The pictures of an open and of a finished location on the map object.</summary>
    public string? mainArt;
    public string? finalizedArt;

    protected override void InitialPrepare()
    {
        if (button != null) button.Clicked += OnButton;
    }

    public override void Refresh()
    {
        var model = Model;
        if (model == null) return;
        var unlocked = model.IsUnlocked;
        if (titleText != null) titleText.Text = model.Location.GetTitle();
        if (levelText != null) levelText.Text = $"{model.Level}";
        levelPlate?.SetActive(unlocked && !model.IsComplete);
        pricePlate?.SetActive(!unlocked && model.IsInfluenced);
        if (priceUnlockText != null && !unlocked) priceUnlockText.Text = DoubleExt.ToString(model.UnlockCost, true);
        if (unlocked) model.UnitObject.SetBuildingSprite(model.IsComplete ? finalizedArt : mainArt);
        else model.UnitObject.SetBuildingSprite(null);
        Node.SetActive(unlocked || model.IsInfluenced);
        RefreshIndicators();
    }

    /// <summary>Shows the alarm on an unlocked location in play whose first building is not built, or where nothing works on its own and everything waits to be collected.</summary>
    public void RefreshIndicators()
    {
        var model = Model;
        if (alarmIndicator == null || model == null) return;
        if (!model.IsUnlocked || model.IsComplete)
        {
            alarmIndicator.SetActive(false);
            return;
        }
        var builds = model.Location.GetBuilds();
        var alarm = builds.Count > 0 && !builds[0].IsBuilded;
        if (!alarm)
        {
            alarm = true;
            foreach (var b in builds)
                if (b.IsBuilded && (b.Data.isAutomate || b.ProduceCount < 1)) alarm = false;
        }
        alarmIndicator.SetActive(alarm);
    }

    public void OnButton() => Screen?.OnLevelButton(this);

    public void OnUnlockButton() => Screen?.OnLevelUnlockButton(this);

    // The tiles stand on the map in the world, so the screen that shows them is not among their parents.
    IMapScreen? Screen => GetComponentInParent<IMapScreen>() ?? MapStrategyScreen.FindScreen();
}
