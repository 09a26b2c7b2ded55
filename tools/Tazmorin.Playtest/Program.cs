namespace Tazmorin.Playtest;

/// <summary>The playtest tool's entry point.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine($"Unknown verb '{string.Join(' ', args)}'.");
        return 2;
    }
}
