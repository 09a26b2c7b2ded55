using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Popups;

/// <summary>The scene-object picker: a marker over each candidate object of the scene and a picture of the item being used.</summary>
public class SelectScreen : UIScreen<SelectData>
{
    /// <summary>Where, in world units, the marker of an entry without an object stands.</summary>
    public static readonly Vector3 MissingObjectPosition = new(0, -0.8f, 0);

    /// <summary>The markers; their holder spans the screen.</summary>
    public SimpleList itemsList = new();
    public UIView<LootItem>? lootItemView;
    public Button[] closeButtons = [];

    protected override void InitialPrepare()
    {
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
    }

    protected override void Prepare()
    {
        if (lootItemView == null) return;
        var item = Model?.LootItemDisplay;
        if (item == null) lootItemView.Node.SetActive(false);
        else lootItemView.SetModel(item, activate: true);
    }

    public override void Refresh()
    {
        var items = Model?.Items.ToArray() ?? [];
        itemsList.SetModeles(items.Select(o => new SimpleItemData { Value = o, OnClick = OnItemButton }));
        var views = itemsList.Views.ToArray();
        for (var i = 0; i < views.Length && i < items.Length; i++) PlaceOver(views[i].Node, items[i]);
        if (lootItemView != null && lootItemView.Node.ActiveSelf) lootItemView.Refresh();
    }

    /// <summary>Puts the marker where the object shows on screen: through the main camera for a world object.</summary>
    static void PlaceOver(Node marker, Node? target)
    {
        var world = target.Exists() ? NodeSpace.WorldPosition(target!) with { Z = 0 } : MissingObjectPosition;
        if (target.Exists() && !NodeSpace.IsInInterface(target!) && marker.Stage is { } stage && Camera.Main(stage) is { } camera)
        {
            // The interface is a fixed view 10 units high about the origin; the world moves under the main camera.
            var screen = camera.WorldToScreen(world);
            world = new Vector3((screen.X - ScreenSpace.Width / 2) / ScreenSpace.PixelsPerUnit, (screen.Y - ScreenSpace.Height / 2) / ScreenSpace.PixelsPerUnit, 0);
        }
        NodeSpace.SetWorldPosition(marker, world);
    }

    public void OnItemButton(SimpleItemData marker)
    {
        if (!IsActive() || Model is not { } model) return;
        var target = marker.Value as Node;
        if (model.OnSelect != null && !model.OnSelect(target))
        {
            Refresh();
            return;
        }
        Close();
        model.OnFinish?.Invoke();
    }

    void OnCloseButton()
    {
        if (!IsActive() || Model is not { } model) return;
        Close();
        model.OnClose?.Invoke();
        model.OnFinish?.Invoke();
    }

    public override void OnAndroidBack() => OnCloseButton();
}
