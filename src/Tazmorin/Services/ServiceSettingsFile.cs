using System.Text.Json;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Reads the service keys from "config/services.json" of the content.</summary>
public static class ServiceSettingsFile
{
    public const string RelativePath = "config/services.json";

    /// <summary>The attribution key under "attribution" / "sdkKey"; none (with the reason logged) when the file or the key is missing or broken.</summary>
    public static AttributionSettings? ReadAttribution(string contentFolder)
    {
        var path = Path.Combine(contentFolder, RelativePath);
        try
        {
            if (SafeFile.Read(path) is not { } bytes)
            {
                Log.Warning($"{RelativePath} is missing: attribution has no key");
                return null;
            }
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("attribution", out var attribution) && attribution.ValueKind == JsonValueKind.Object
                && attribution.TryGetProperty("sdkKey", out var key) && key.ValueKind == JsonValueKind.String)
                return new AttributionSettings(key.GetString()!);
            Log.Warning($"{RelativePath}: no text at attribution.sdkKey");
            return null;
        }
        catch (Exception e) when (e is JsonException or DataFileException)
        {
            Log.Warning($"{RelativePath} cannot be read: {e.Message}");
            return null;
        }
    }
}
