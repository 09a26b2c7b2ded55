using System.Numerics;
using SkiaSharp;
using Tazmorin.Design.Zombies;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Input;
using Tazmorin.Game.Location;

namespace Tazmorin.Design.Location;

/// <summary>The field of one town: its ground, the river and the road laid flat, and the props and building anchors that stand on it.</summary>
/// <remarks>The field sits in the interface's pixels and is scaled so that inside it one unit is one world unit at the town's size.</remarks>
public static class FieldTemplate
{
    /// <summary>How far the ground reaches, in world units from the centre: past every edge of a 9:16 screen.</summary>
    public static readonly Vector2 GroundExtent = new(7, 12);

    public static Template<FieldView> Of(TownEntry town) => new("Field " + town.title, () =>
    {
        var scale = ScreenSpace.PixelsPerUnit * town.scale;
        var node = new Node("Field") { LocalScale = new Vector3(scale, scale, 1) };
        var ground = new Node("Ground");
        ground.EnsureRect().SizeDelta = GroundExtent * 2 / town.scale;
        ground.AddComponent(new Shape
        {
            Kind = ShapeKind.Rectangle,
            Gradient = ShapeGradient.TopToBottom(SKColor.Parse(town.ground[0]), SKColor.Parse(town.ground[1])),
        });
        ground.AddComponent(new BoxHitArea { Size = GroundExtent * 2 / town.scale });
        var flat = new Node("Flat");
        foreach (var piece in town.river) flat.AddChild(Piece(piece, "River", moving: true));
        // The road and the bridges lie over the river's ripples, so they come from a picture of their own, drawn after the ripples.
        var road = new Node("Road");
        foreach (var piece in town.paths) road.AddChild(Piece(piece, "Path"));
        foreach (var piece in town.bridges) road.AddChild(Piece(piece, "Bridge"));
        var items = new Node(FieldView.HolderName);
        foreach (var piece in town.props) items.AddChild(Piece(piece, "Prop", BuildingDisplayTemplate.BuildingScale));
        var anchors = new Node("Anchors");
        var positions = new BuildingPosition[town.slots.Count];
        for (var i = 0; i < town.slots.Count; i++)
        {
            var slot = town.slots[i];
            var anchor = new Node("Slot " + i) { LocalPosition = new Vector3(slot.x, slot.y, 0) };
            positions[i] = anchor.AddComponent(new BuildingPosition { CustomSprite = slot.building });
            anchors.AddChild(anchor);
        }
        var hud = new Node("_hud_layer");
        node.Add(ground, flat, road, anchors, items, hud);
        node.AddComponent(new FieldDragging());
        var below = node.AddComponent(new StillPicture());
        var above = road.AddComponent(new StillPicture { Space = node });
        var still = node.AddComponent(new FieldStill());
        var zombies = ZombieFieldTemplate.AddTo(node, items, town);
        return node.With(new FieldView { Title = town.title, positions = positions, holder = items, hudLayer = hud, stillBelow = below, belowLayers = [ground, flat], stillAbove = above, aboveLayers = [road], still = still, customMainBuilding = town.slots[^1].building, zombieRefresh = zombies });
    });

    static Node Piece(TownPieceEntry piece, string name, float size = 1, bool moving = false)
    {
        var node = new Node(name) { LocalPosition = new Vector3(piece.x, piece.y, 0) };
        if (moving)
        {
            var display = BuildingDisplayTemplate.Default.Instantiate(node);
            display.mainImage!.Art = piece.art;
            display.mainImage.Scale = size;
            display.mainImage.FlipX = piece.flip;
            display.SetSprite(null);
            return node;
        }
        node.AddComponent(new SpriteVisual { Art = piece.art, Scale = size, FlipX = piece.flip });
        return node;
    }
}
