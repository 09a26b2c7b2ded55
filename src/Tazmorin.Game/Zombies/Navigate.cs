using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Zombies;

/// <summary>The walking graph of a field: its waypoints, which of them are open, and the cached link and length matrices every walker shares.</summary>
public sealed class Navigate : Component
{
    public bool DrawInEditor = true;
    /// <summary>Half-axes of the spread around waypoints that have no range of their own, in world units.</summary>
    public Vector3 defaultPointRanges;
    public readonly List<NavigatePoint> points = [];
    public readonly List<NavigatePoint> pointsActive = [];
    bool[,]? matrix;
    float[,]? matrixLength;
    bool read;

    protected override void OnCreated() => RefreshPoints();

    /// <summary>Reads the waypoints on active nodes at or below the graph again, in tree order, and drops the cached matrices.</summary>
    public void RefreshPoints()
    {
        read = true;
        points.Clear();
        pointsActive.Clear();
        points.AddRange(Node.GetComponentsInChildren<NavigatePoint>());
        foreach (var point in points)
            if (!point.Disabled) pointsActive.Add(point);
        matrix = null;
        matrixLength = null;
        GetWayMatrix(true);
    }

    void EnsureRead()
    {
        if (!read) RefreshPoints();
    }

    public bool[,] GetWayMatrix(bool reset = false)
    {
        EnsureRead();
        if (matrix != null && !reset) return matrix;
        var n = points.Count;
        matrix = new bool[n, n];
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++) matrix[i, j] = points[i].IsLinkedFrom(points[j], false);
        return matrix;
    }

    /// <summary>Straight-line world distances between linked waypoints, +infinity between the others.</summary>
    public float[,] GetWayLengthMatrix(bool reset = false)
    {
        EnsureRead();
        if (matrixLength != null && !reset) return matrixLength;
        var n = points.Count;
        var positions = new Vector3[n];
        for (var i = 0; i < n; i++) positions[i] = Flat(NodeSpace.WorldPosition(points[i].Node));
        matrixLength = new float[n, n];
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
                matrixLength[i, j] = points[i].IsLinkedFrom(points[j], false) ? Vector3.Distance(positions[i], positions[j]) : float.PositiveInfinity;
        return matrixLength;
    }

    static Vector3 Flat(Vector3 p) => new(p.X, p.Y, 0);

    public NavigatePoint? GetPoint(int index)
    {
        EnsureRead();
        return index >= 0 && index < points.Count ? points[index] : null;
    }

    public int GetPointIndex(NavigatePoint point)
    {
        EnsureRead();
        return points.IndexOf(point);
    }

    public NavigatePoint[] GetActivePoints()
    {
        EnsureRead();
        return [.. pointsActive];
    }

    public int GetActivePointsCount() => pointsActive.Count;

    /// <summary>The waypoint's world position with a fresh random spread around it (its depth left at 0).</summary>
    public Vector3 GetPointPosition(int index)
    {
        var point = GetPoint(index);
        if (point == null) return Vector3.Zero;
        return Flat(NodeSpace.WorldPosition(point.Node)) + GetRangesVector(point);
    }

    /// <summary>A random offset inside the waypoint's spread: a disc of its range, else the ellipse of the graph's default half-axes.</summary>
    public Vector3 GetRangesVector(NavigatePoint point)
    {
        var axes = point.Range > 0 ? new Vector3(point.Range, point.Range, 0) : defaultPointRanges;
        if (axes == Vector3.Zero) return Vector3.Zero;
        var inside = RandomPoints.InsideSphere(Stage!.Random, 1);
        return new Vector3(inside.X * axes.X, inside.Y * axes.Y, 0);
    }

    public List<NavigatePoint> GetLinketPoint(NavigatePoint point)
    {
        var links = GetWayMatrix();
        var index = points.IndexOf(point);
        var linked = new List<NavigatePoint>();
        if (index < 0) return linked;
        for (var j = 0; j < points.Count; j++)
            if (links[index, j]) linked.Add(points[j]);
        return linked;
    }
}
