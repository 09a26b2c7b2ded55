using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>Keeps the sea around the island moving: its tiles drift one cell along the grid and start again, and its wave crests bob.</summary>
/// <remarks>The drift is exactly one cell long, so the start again cannot be seen; nothing is made while it runs.</remarks>
public sealed class SeaMotion : Component
{
    /// <summary>Seconds for the sea to drift one cell.</summary>
    public const float DriftSeconds = 14;
    /// <summary>Seconds of one rise and fall of a crest.</summary>
    public const float BobSeconds = 2.5f;
    /// <summary>How far a crest rises and falls, in units of the map.</summary>
    public const float BobHeight = 0.03f;

    /// <summary>The drifting tiles.</summary>
    public Node? tiles;
    public IsometricGrid grid = IsometricGrid.Standard;
    /// <summary>Crests that bob where they were placed.</summary>
    public Node[] crests = [];

    Vector3 tilesHome;
    Vector3[] crestHomes = [];

    protected override void OnStarted()
    {
        if (tiles != null) tilesHome = tiles.LocalPosition;
        crestHomes = new Vector3[crests.Length];
        for (var i = 0; i < crests.Length; i++) crestHomes[i] = crests[i].LocalPosition;
    }

    protected override void OnFrame()
    {
        var time = Stage!.Clock.Time;
        if (tiles != null)
        {
            var step = grid.CellOrigin(new GridCell(1, 0)) - grid.CellOrigin(default);
            var f = (float)(time / DriftSeconds % 1);
            tiles.LocalPosition = tilesHome + new Vector3(step * f, 0);
        }
        for (var i = 0; i < crests.Length; i++)
        {
            var phase = (float)(time / BobSeconds * MathF.Tau) + i * 1.7f;
            crests[i].LocalPosition = crestHomes[i] + new Vector3(0, MathF.Sin(phase) * BobHeight, 0);
        }
    }
}
