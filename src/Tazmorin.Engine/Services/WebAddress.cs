namespace Tazmorin.Engine.Services;

/// <summary>Decides which texts may be opened as web pages: only absolute http and https addresses, and "www." ones as https.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, out Uri address)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var candidate = text.Trim();
        if (candidate.StartsWith("www.", StringComparison.OrdinalIgnoreCase)) candidate = "https://" + candidate;
        if (!Uri.TryCreate(candidate, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        address = parsed;
        return true;
    }

    /// <summary>Opens the text through the stage's link opener when it is a safe web address; answers whether it was opened.</summary>
    public static bool Open(Scene.Stage stage, string? text)
    {
        if (!TryParse(text, out var address))
        {
            Log.Warning($"Refused to open '{text}': not an http or https address");
            return false;
        }
        var opener = stage.Services.Find<ILinkOpener>();
        if (opener == null)
        {
            Log.Warning($"No way to open {address} here");
            return false;
        }
        return opener.Open(address);
    }
}
