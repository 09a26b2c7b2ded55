/*
 * Builds a town's field wholly in code, from art names and fixed positions, without reading a town
 * configuration. The template's factory lays grass first, then trees, then buildings, each made by
 * Piece, and puts the FieldView on the root last, when the buildings are already its children.
 */
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Location;

namespace Tazmorin.Design.Tests.Location;

/// <summary>A plain town for the location screen to stand on: grass tiles, a ring of trees and a few buildings on their slots.</summary>
public static class PlainTown
{
    const float CellWidth = 192;
    const float CellHeight = 96;

    /// <summary>
    /// The position in this list becomes the building's slot, so reordering the entries moves
    /// buildings to other slots.
    /// </summary>
    static readonly (string Art, Vector2 At)[] Buildings =
    [
        ("isle1-b07-windmill", new(-250, 420)),
        ("isle1-b08-potion-tower", new(260, 330)),
        ("isle1-b05-brain-bakery", new(-300, -60)),
        ("isle1-b04-slime-brewery", new(270, -240)),
        ("isle1-b01-bone-shack", new(-60, -560)),
    ];

    static readonly (string Art, Vector2 At)[] Trees =
    [
        ("isle1-tree-pine", new(-470, 640)), ("isle1-tree-round-dark", new(470, 620)), ("isle1-tree-oak", new(-480, 160)),
        ("isle1-tree-pine", new(480, 40)), ("isle1-tree-apple", new(-470, -420)), ("isle1-tree-birch", new(460, -620)),
        ("isle1-tree-round-dark", new(-40, 700)), ("isle1-prop-fountain", new(20, 140)),
    ];

    public static Template<FieldView> Field => new("Field", () =>
    {
        var town = new Node("Town");
        town.EnsureRect().Stretch();
        // Rows lie half a cell apart and odd ones shift right by half a cell, 96, which makes the
        // diamond pattern. The test row & 1 also gives 1 for negative odd rows such as -21. Each
        // tile is 2 larger than its cell, so neighbours overlap and no seam shows.
        for (var row = -22; row <= 22; row++)
            for (var col = -4; col <= 4; col++)
                town.AddChild(Piece(row % 3 == 0 && col % 2 == 0 ? "world/isle1-tile-grass-b" : "world/isle1-tile-grass-a",
                    new Vector2(col * CellWidth + (row & 1) * CellWidth / 2, row * CellHeight / 2), new Vector2(CellWidth + 2, CellHeight + 2)));
        foreach (var (art, at) in Trees) town.AddChild(Piece("world/" + art, at, new Vector2(190, 240)));
        for (var i = 0; i < Buildings.Length; i++)
        {
            var (art, at) = Buildings[i];
            var building = Piece("buildings/" + art, at, new Vector2(390, 410));
            building.Name = "Building " + i;
            building.AddComponent(new BuildingView { slot = i });
            town.AddChild(building);
        }
        return town.With(new FieldView());
    });

    /// <summary>
    /// Places the picture by its offset from the parent's middle. The size is a frame to fit into,
    /// as the art keeps its proportions.
    /// </summary>
    static Node Piece(string art, Vector2 at, Vector2 size)
    {
        var node = new Node(art);
        node.EnsureRect().Anchor(new Vector2(0.5f), size, at);
        node.AddComponent(new Image { Art = art, PreserveAspect = true });
        return node;
    }
}
