namespace Tazmorin.Engine.Tilemaps;

/// <summary>One rule of a rule tile: the neighbours that must be of its kind, those that must not, and the art variants it shows then.</summary>
public sealed record TileRule(Neighbours Same, Neighbours Different, IReadOnlyList<string> Art)
{
    public bool Matches(Neighbours sameKind) => (sameKind & Same) == Same && (sameKind & Different) == 0;
}
