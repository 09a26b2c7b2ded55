namespace Tazmorin.Game.Zombies;

/// <summary>Shortest ways over a dense matrix of link lengths, where +infinity means no link.</summary>
public static class NavigateAssist
{
    /// <summary>The waypoint indices from <paramref name="from"/> to <paramref name="to"/>, both included; none when the target cannot be reached or is the start.</summary>
    /// <remarks>On equal lengths the predecessor settled first is kept, and among equally near waypoints the lowest index is settled first.</remarks>
    public static int[]? FindWay(float[,] links, int from, int to)
    {
        var n = links.GetLength(0);
        if (from < 0 || from >= n || to < 0 || to >= n) return null;
        var visited = new bool[n];
        var dist = new float[n];
        var prev = new int[n];
        Array.Fill(dist, float.PositiveInfinity);
        prev[from] = -1;
        dist[from] = 0;
        var current = from;
        while (true)
        {
            visited[current] = true;
            for (var i = 0; i < n; i++)
            {
                if (visited[i]) continue;
                var a = dist[current] + links[current, i];
                if (dist[i] > a)
                {
                    dist[i] = a;
                    prev[i] = current;
                }
            }
            current = NearestUnvisited(visited, dist);
            if (current == to) break;
            if (current == -1) return null;
        }
        var length = 1;
        for (var i = to; i != from; i = prev[i]) length++;
        var way = new int[length];
        for (int i = to, k = length - 1; k >= 0; i = prev[i], k--) way[k] = i;
        return way;
    }

    static int NearestUnvisited(bool[] visited, float[] dist)
    {
        var best = -1;
        for (var i = 0; i < dist.Length; i++)
            if (!visited[i] && dist[i] < float.PositiveInfinity && (best == -1 || dist[i] < dist[best])) best = i;
        return best;
    }

    /// <summary>The length of a way through the matrix; +infinity when a step has no link.</summary>
    public static float WayLength(float[,] links, int[] way)
    {
        var length = 0f;
        for (var i = 1; i < way.Length; i++) length += links[way[i - 1], way[i]];
        return length;
    }
}
