/*
 * Draws one catalogue entry from its model and the selection held by the parent BuildingsScreen.
 * It keeps no selection of its own, so a cell must be refreshed when the selection, the inventory
 * or the number of standing buildings changes.
 */
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A cell of the buildings catalogue: the theme's picture, name and story, lit when its recipe is in the inventory, marked while selected.</summary>
public sealed class MapBuildingView : UIView<MapBuildingData>
{
    public Label? titleText;
    public Label? descriptionText;
    public Label? countAndAvailableText;
    public Image? buildingImage;
    public Node? availableIndicator;
    /// <summary>Unavailable entries show their picture in grey.</summary>
    public bool grayMaterial;
    public Node? selectedIndicator;
    public Node? selectedScaleIndicatorTransform;
    public float selectedScale = 1;

    public bool isAvailable => Model is { } model && !model.IsLocked && model.GetBuildingReceipt().CheckAllInInventory();

    public override void Refresh()
    {
        if (Model is not { } model) return;
        if (titleText != null) titleText.Text = model.config.Title;
        if (descriptionText != null) descriptionText.Text = model.config.Description;
        if (countAndAvailableText != null) countAndAvailableText.Text = "";
        // Read once because each reading works out the recipe again, and so the picture and the
        // indicator show the same answer.
        var available = isAvailable;
        if (buildingImage != null)
        {
            buildingImage.Art = model.config.ImageBase;
            if (grayMaterial) buildingImage.Grey = !available;
        }
        availableIndicator?.SetActive(available);
        var screen = GetComponentInParent<BuildingsScreen>();
        // Themes are compared, not entries, so another entry for the same theme still counts as
        // selected. Without a screen or a selection the result is false.
        var selected = screen?.selected?.config == model.config;
        selectedIndicator?.SetActive(selected);
        if (selectedScaleIndicatorTransform != null)
        {
            // Setting 1 when not selected undoes the enlargement left from an earlier refresh.
            var scale = selected ? selectedScale : 1;
            selectedScaleIndicatorTransform.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        }
    }

    public void OnClickItem() => Model?.OnClick?.Invoke();
}
