using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>The designer's plan of one island: which cells are land and of what ground, where the locations, boat points and decorations stand.</summary>
/// <remarks>
/// Drawn from rows of characters, one a cell: the character in column c of row r is cell (c, rows - 1 - r), so the
/// first row is the island's north-west shore and the first column its south-west one. <c>~</c> water, <c>s</c> sand,
/// <c>g</c> grass, <c>b</c> barren ground, a digit a location (on grass) in location order, <c>&gt;</c> and <c>&lt;</c>
/// a boat point (on water) onward and back, and on grass <c>t</c> a tree, <c>r</c> a rock, <c>p</c> a small prop, on
/// barren ground <c>T</c> a dead tree, <c>R</c> a rock and <c>P</c> a prop.
/// </remarks>
public sealed partial class IslandLayout
{
    public required string Art { get; init; }
    public required IReadOnlyDictionary<GridCell, Ground> Cells { get; init; }
    public required IReadOnlyList<GridCell> Locations { get; init; }
    public required IReadOnlyList<(GridCell Cell, bool IsBackward)> Transfers { get; init; }
    public required IReadOnlyList<(GridCell Cell, Ground On, PropKind Kind)> Props { get; init; }

    /// <summary>Reads the rows; a character it does not know names its row and column.</summary>
    public static IslandLayout FromRows(string art, IReadOnlyList<string> rows)
    {
        var cells = new Dictionary<GridCell, Ground>();
        var locations = new SortedDictionary<int, GridCell>();
        var transfers = new List<(GridCell, bool)>();
        var props = new List<(GridCell, Ground, PropKind)>();
        for (var r = 0; r < rows.Count; r++)
            for (var c = 0; c < rows[r].Length; c++)
            {
                var cell = new GridCell(c, rows.Count - 1 - r);
                var ch = rows[r][c];
                switch (ch)
                {
                    case '~': break;
                    case '>' or '<': transfers.Add((cell, ch == '<')); break;
                    case 's': cells[cell] = Ground.Sand; break;
                    case 'g': cells[cell] = Ground.Grass; break;
                    case 'b': cells[cell] = Ground.Barren; break;
                    case >= '0' and <= '9':
                        cells[cell] = Ground.Grass;
                        if (!locations.TryAdd(ch - '0', cell)) throw new FormatException($"Location {ch} stands twice (row {r + 1}, column {c + 1}).");
                        break;
                    case 't' or 'r' or 'p':
                        cells[cell] = Ground.Grass;
                        props.Add((cell, Ground.Grass, KindOf(char.ToLowerInvariant(ch))));
                        break;
                    case 'T' or 'R' or 'P':
                        cells[cell] = Ground.Barren;
                        props.Add((cell, Ground.Barren, KindOf(char.ToLowerInvariant(ch))));
                        break;
                    default: throw new FormatException($"Unknown map character '{ch}' (row {r + 1}, column {c + 1}).");
                }
            }
        var order = locations.Keys.ToArray();
        for (var i = 0; i < order.Length; i++)
            if (order[i] != i) throw new FormatException($"Locations must be numbered from 0 without a gap; {i} is missing.");
        return new IslandLayout { Art = art, Cells = cells, Locations = [.. locations.Values], Transfers = transfers, Props = props };
    }

    static PropKind KindOf(char ch) => ch switch
    {
        't' => PropKind.Tree,
        'r' => PropKind.Rock,
        _ => PropKind.Small,
    };
}
