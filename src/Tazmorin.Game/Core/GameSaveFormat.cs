using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tazmorin.Game.Core;

/// <summary>How the game save is written as text: members by their saved names, shared references kept, non-finite numbers allowed.</summary>
public static class GameSaveFormat
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        ReferenceHandler = ReferenceHandler.Preserve,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
    };

    public static string Write(GameSavesData data) => JsonSerializer.Serialize(data, Options);

    public static GameSavesData? Read(string text) => JsonSerializer.Deserialize<GameSavesData>(text, Options);
}
