using System.Numerics;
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
        RefreshZombies(true);
    }

    void LiftHud(BuildingView view)
    {
        if (hudLayer == null || view.hudRoot is not { } hud) return;
        var place = NodeSpace.WorldPosition(hud);
        var scale = hud.LocalScale;
        hud.SetParent(hudLayer);
        hud.LocalScale = scale;
        NodeSpace.SetWorldPosition(hud, place);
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
