using System.Text.Json;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Design.Consent;

/// <summary>The addresses and keys of the game's outside services, from content/config/services.json.</summary>
public sealed record ServicesConfig
{
    public const string FileName = "services.json";

    /// <summary>The game's web site; its privacy-policy and terms pages lie below it.</summary>
    public string Site { get; init; } = "https://tazmorin.example";
    /// <summary>The store's address of an app's page, without the app's identifier; the rating prompt appends the game's own.</summary>
    public string StorePage { get; init; } = "https://tazmorin.example/store/details?id=";

    sealed class Slot
    {
        public ServicesConfig? Config;
    }

    public static ServicesConfig Of(Stage stage)
    {
        var slot = stage.Statics.Get<Slot>();
        return slot.Config ??= Load(stage);
    }

    static ServicesConfig Load(Stage stage)
    {
        var folder = stage.Options.ContentFolder;
        var path = folder == null ? null : Path.Combine(folder, "config", FileName);
        if (path == null || !File.Exists(path)) return new ServicesConfig();
        try
        {
            return JsonSerializer.Deserialize<ServicesConfig>(File.ReadAllText(path), new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase }) ?? new ServicesConfig();
        }
        catch (JsonException e)
        {
            stage.Log.Write(LogLevel.Error, $"config/{FileName}: {e.Message}");
            return new ServicesConfig();
        }
    }
}
