namespace Tazmorin.Desktop;

/// <summary>Opens the window and runs the game in it.</summary>
public static class DesktopHost
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("The window is not ready yet.");
        return args.Length == 0 ? 1 : 1;
    }
}
