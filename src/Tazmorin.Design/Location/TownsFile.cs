namespace Tazmorin.Design.Location;

/// <summary>The shape of <c>config/towns{n}.json</c>: the towns of island n in location order.</summary>
public sealed class TownsFile
{
    public required List<TownEntry> towns { get; init; }
}
