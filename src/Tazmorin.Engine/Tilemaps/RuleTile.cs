namespace Tazmorin.Engine.Tilemaps;

/// <summary>A tile whose art follows which of its eight neighbours are of its kind: ends, edges and corners of walls and shores.</summary>
/// <remarks>
/// The first rule that matches wins, else the default art. Where a rule offers several variants, one is drawn
/// from the cell's position, so the same map looks the same on every run.
/// </remarks>
public sealed class RuleTile(string name, params string[] defaultArt) : TileBase(name)
{
    readonly List<TileRule> rules = [];

    public IReadOnlyList<TileRule> Rules => rules;
    public IReadOnlyList<string> DefaultArt { get; } = defaultArt;

    /// <summary>Mixed into the variant draw, so that two rule tiles on one map vary differently.</summary>
    public int Seed { get; init; }

    public override bool FollowsNeighbours => true;

    /// <summary>Adds a rule: shown when every neighbour in <paramref name="same"/> is of this kind and none in <paramref name="different"/> is.</summary>
    public RuleTile Rule(Neighbours same, Neighbours different, params string[] art)
    {
        if (art.Length == 0) throw new ArgumentException("A rule needs at least one art piece.", nameof(art));
        rules.Add(new TileRule(same, different, art));
        return this;
    }

    public override string? ArtAt(Tilemap map, GridCell cell)
    {
        var same = SameKindAround(map, cell);
        foreach (var rule in rules)
            if (rule.Matches(same)) return Pick(rule.Art, cell);
        return DefaultArt.Count == 0 ? null : Pick(DefaultArt, cell);
    }

    /// <summary>Which neighbours of the cell hold a tile of this kind.</summary>
    public Neighbours SameKindAround(Tilemap map, GridCell cell)
    {
        var found = Neighbours.None;
        foreach (var (offset, flag) in IsometricGrid.NamedOffsets)
            if (IsSameKind(map.GetTile(cell + offset))) found |= flag;
        return found;
    }

    string Pick(IReadOnlyList<string> art, GridCell cell) => art.Count == 1 ? art[0] : art[VariantIndex(cell, Seed, art.Count)];

    /// <summary>A variant chosen from the cell's position alone (a small integer hash), in 0..count-1.</summary>
    public static int VariantIndex(GridCell cell, int seed, int count)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B1u;
            h ^= (uint)cell.X * 0x85EBCA77u;
            h = (h << 13 | h >> 19) * 5 + 0xE6546B64u;
            h ^= (uint)cell.Y * 0xC2B2AE3Du;
            h = (h << 13 | h >> 19) * 5 + 0xE6546B64u;
            h ^= (uint)cell.Z * 0x27D4EB2Fu;
            h ^= h >> 16;
            h *= 0x85EBCA6Bu;
            h ^= h >> 13;
            return (int)(h % (uint)count);
        }
    }
}
