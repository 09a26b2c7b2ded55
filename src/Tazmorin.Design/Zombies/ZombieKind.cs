namespace Tazmorin.Design.Zombies;

/// <summary>One zombie's pictures, named after its art: <c>zombies/{name}-idle</c>, <c>-fall</c> and <c>-walk-1</c> to <c>-walk-4</c>.</summary>
public sealed record ZombieKind(string Name)
{
    public const int WalkFrames = 4;

    public string Idle { get; } = $"zombies/{Name}-idle";
    public string Fall { get; } = $"zombies/{Name}-fall";
    public string[] Walk { get; } = [.. Enumerable.Range(1, WalkFrames).Select(i => $"zombies/{Name}-walk-{i}")];

    public IEnumerable<string> Arts => [Idle, Fall, .. Walk];
}
