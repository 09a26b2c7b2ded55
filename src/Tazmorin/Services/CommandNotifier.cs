using System.Diagnostics;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Shows notifications with the desktop's notification command, the title and text passed as arguments, never through a shell.</summary>
public sealed class CommandNotifier(string command) : IDesktopNotifier
{
    public const string LinuxCommand = "notify-send";

    /// <summary>The notifier of this desktop, or none when it has no notification command.</summary>
    public static CommandNotifier? Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, LinuxCommand);
            if (File.Exists(candidate)) return new CommandNotifier(candidate);
        }
        return null;
    }

    public void Show(string title, string text)
    {
        try
        {
            var start = new ProcessStartInfo(command) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(title);
            start.ArgumentList.Add(text);
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not show a notification: {e.Message}");
        }
    }
}
