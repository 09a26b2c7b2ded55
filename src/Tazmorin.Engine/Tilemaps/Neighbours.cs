namespace Tazmorin.Engine.Tilemaps;

/// <summary>The eight neighbours of an isometric cell, named by where they stand on the screen.</summary>
[Flags]
public enum Neighbours
{
    None = 0,
    /// <summary>x + 1: up and to the right.</summary>
    NorthEast = 1,
    /// <summary>y + 1: up and to the left.</summary>
    NorthWest = 2,
    /// <summary>x - 1: down and to the left.</summary>
    SouthWest = 4,
    /// <summary>y - 1: down and to the right.</summary>
    SouthEast = 8,
    /// <summary>x + 1, y + 1: straight up.</summary>
    North = 16,
    /// <summary>x - 1, y + 1: straight left.</summary>
    West = 32,
    /// <summary>x - 1, y - 1: straight down.</summary>
    South = 64,
    /// <summary>x + 1, y - 1: straight right.</summary>
    East = 128,
    /// <summary>The four that share an edge.</summary>
    Sides = NorthEast | NorthWest | SouthWest | SouthEast,
    /// <summary>The four that share only a corner.</summary>
    Corners = North | West | South | East,
    All = Sides | Corners,
}
