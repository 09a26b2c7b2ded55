using Tazmorin.Game.MapBuildings;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

// The boats of the island map, one view over each transfer point of the island's drawing.
public partial class MapStrategyScreen
{
    public const string BoatName = "BoatView", BoatBackName = "BoatBackView";

    public UIList<MapTransferView, MapTransferData> transfersList = new();

    void PrepareTransfers()
    {
        var map = Map!;
        if (map.TilesHolder == null || transfersList.itemPattern == null) return;
        // A holder of their own: a list clears its whole holder when it is filled.
        if (transfersList.contentHolder == null)
        {
            var boats = new Engine.Scene.Node("Boats");
            map.TilesHolder.AddChild(boats);
            if (map.TilesHolder.Rect != null) boats.EnsureRect().Stretch();
            transfersList.contentHolder = boats;
        }
        transfersList.SetModeles(map.transfers.Select(t => new MapTransferData(this, t)));
        foreach (var view in transfersList.Views)
        {
            var place = view.Model!.Transfer.Place;
            view.Node.Name = view.Model.IsBackward ? BoatBackName : BoatName;
            // The view draws the boat in its state; the drawing's own picture of it would stand underneath.
            foreach (var picture in place.GetComponents<Engine.Drawing.SpriteVisual>()) picture.Enabled = false;
            var at = new System.Numerics.Vector2(place.LocalPosition.X, place.LocalPosition.Y);
            PlaceAt(view.Node, Engine.Animation.RootSpace.ToLocal(view.Node.Parent!, Engine.Animation.RootSpace.ToRoot(place.Parent!, at)));
        }
    }

    /// <summary>With the island complete, the map opens on the boat that leaves it.</summary>
    void FocusOnBoatWhenDone()
    {
        if (!Core.GameSaves.Data.GetIsland().isComplete) return;
        var boat = GetTransferView();
        var dragging = Map?.GetComponent<GlobalMapDragging>();
        if (boat != null && dragging != null) dragging.FocusOn(Engine.Animation.RootSpace.Position(boat.Node));
    }

    /// <summary>The boat view of the island's forward boat, or none.</summary>
    public MapTransferView? GetTransferView(bool backward = false) => transfersList.Views.FirstOrDefault(v => v.Model?.IsBackward == backward);
}
