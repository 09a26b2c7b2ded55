/*
 * Hands http and https addresses to the platform's opener command and reports whether a process
 * came back, not whether a page appeared.
 */
using System.Diagnostics;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Opens web pages with the desktop's own opener, passing the address as one argument and never through a shell.</summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    public bool Open(Uri address)
    {
        // Uri keeps schemes in lower case, so an address typed with HTTPS passes this exact
        // comparison.
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps) return false;
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(address.AbsoluteUri);
            // Disposing releases only the handle: the opener runs on, and its exit code is not
            // awaited.
            using var process = Process.Start(start);
            Log.Info($"Opened {address.AbsoluteUri}");
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
