using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

/// <summary>The building field of a location: makes one building view per anchor, draws the lower ones in front and refreshes them.</summary>
public sealed class FieldView : UIView<MainScreen>
{
    public const string HolderName = "_items_layer";

    public readonly List<BuildingView> buildingItems = [];
    public string Title = "";
    public BuildingPosition[] positions = [];
    public string? customMainBuilding;
    public Node? holder;
    /// <summary>Where the building views' labels go, above every building; none leaves them on their views.</summary>
    public Node? hudLayer;

    /// <summary>The still pictures of the field: the layers under the river's ripples (the ground, the river bed), and those over them (the road, the bridges) with the props.</summary>
    public StillPicture? stillBelow;
    public Node[] belowLayers = [];
    public StillPicture? stillAbove;
    public Node[] aboveLayers = [];
    /// <summary>What keeps the pictures true to what moves over them.</summary>
    public FieldStill? still;

    /// <summary>The zombies of the field, when it has them: refreshed with (init, showNew).</summary>
    public Action<bool, bool>? zombieRefresh;

    public IEnumerable<BuildingView> BuildingsViews => buildingItems;

    public int GetBuildingsCount() => positions.Length;

    /// <summary>The name of the building view of that slot, counted from one as the player counts them.</summary>
    public static string ViewName(int index) => "Building" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Prepare()
    {
        var screen = Model!;
        if (holder == null)
        {
            holder = new Node(HolderName);
            Node.AddChild(holder);
        }
        var pattern = screen.buildingPattern ?? throw new InvalidOperationException("The location screen has no building view template.");
        var location = screen.Location ?? throw new InvalidOperationException("The location screen has no location.");
        for (var i = 0; i < positions.Length; i++)
        {
            var view = pattern.Instantiate(holder);
            view.Node.Name = ViewName(i);
            NodeSpace.SetWorldPosition(view.Node, NodeSpace.WorldPosition(positions[i].Node));
            view.SetModel(new BuildingItem(location, i), true);
            LiftHud(view);
            buildingItems.Add(view);
        }
        OrderByDepth(holder);
        // The labels follow the buildings: a lower building's bubble goes over the bar of the one behind it.
        if (hudLayer != null) OrderByDepth(hudLayer);
        RefreshZombies(true);
        if (stillBelow != null && stillAbove != null && still != null) still.Arrange(stillBelow, belowLayers, stillAbove, aboveLayers, holder);
    }

    void LiftHud(BuildingView view)
    {
        if (hudLayer == null || view.hudRoot is not { } hud) return;
        var place = NodeSpace.WorldPosition(hud);
        var scale = hud.LocalScale;
        hud.SetParent(hudLayer);
        hud.LocalScale = scale;
        NodeSpace.SetWorldPosition(hud, place);
        KeepAboveFloor(hud);
    }

    // A label that would reach under the screen's bottom row of buttons is raised until its foot clears the row; each group of labels on its own.
    void KeepAboveFloor(Node hud)
    {
        if (Model is not { } screen || float.IsNegativeInfinity(screen.labelFloor)) return;
        var floor = screen.labelFloor / ScreenSpace.PixelsPerUnit;
        var floorLocal = NodeSpace.WorldToLocal(hud, new Vector3(0, floor, 0)).Y;
        foreach (var group in hud.Children)
        {
            var lowest = LowestPoint(group);
            if (lowest >= floor) continue;
            var rise = floorLocal - NodeSpace.WorldToLocal(hud, new Vector3(0, lowest, 0)).Y;
            group.LocalPosition += new Vector3(0, rise, 0);
        }
    }

    /// <summary>The lowest world height any interface rectangle at or under the node reaches, shown or not.</summary>
    static float LowestPoint(Node node)
    {
        var lowest = node.Rect != null ? RectHelpers.GetWorldBounds(node).YMin : float.PositiveInfinity;
        foreach (var child in node.Children) lowest = MathF.Min(lowest, LowestPoint(child));
        return lowest;
    }

    /// <summary>Children lower on the screen go after (in front of) the ones above them.</summary>
    public static void OrderByDepth(Node holder)
    {
        var children = holder.Children.OrderBy(static c => NodeSpace.WorldPosition(c).Y).ToList();
        foreach (var child in children) child.SetAsFirstSibling();
    }

    public override void Refresh()
    {
        foreach (var view in buildingItems) view.Refresh();
    }

    public void EasyRefresh()
    {
        for (var i = 0; i < buildingItems.Count; i++) buildingItems[i].CheckRefresh();
    }

    public void RefreshZombies(bool init) => zombieRefresh?.Invoke(init, false);

    public Vector3 PositionOf(int index) => positions[index].Position;
}
