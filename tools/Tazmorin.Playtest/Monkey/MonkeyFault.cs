namespace Tazmorin.Playtest.Monkey;

/// <summary>Something a monkey run caught: what went wrong, at which step of which seed, and the steps that led there.</summary>
public sealed record MonkeyFault(int Seed, int Step, string Kind, string Message, IReadOnlyList<string> LastSteps)
{
    /// <summary>The fault's first line, by which repeats of one fault are told apart from new ones.</summary>
    public string Key => $"{Kind}: {Message.Split('\n')[0]}";

    public override string ToString() =>
        $"seed {Seed}, step {Step}: {Kind}: {Message}\n  after: {string.Join(" | ", LastSteps)}";
}
