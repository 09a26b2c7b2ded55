using System.Text.Json;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils;

/// <summary>File helpers for whole record graphs kept in the data folder, shared by the save roots and the cached values.</summary>
public static class SavesDataFunctions
{
    /// <summary>The path of a file in the data folder.</summary>
    public static string AppDataPath(string filename) => SaveStorage.PathOf(filename);

    public static bool IsExistSerrialize(string filename) => SaveStorage.Exists(filename);

    public static void ClearSerrialize(string filename) => SaveStorage.Delete(filename);

    /// <summary>Writes the value's graph over the file; a null value writes nothing. Every failure reaches the caller.</summary>
    public static bool SaveSerrialize<T>(string filename, T? value)
    {
        if (value is null) return false;
        Log.Info($"Save {typeof(T).Name}...");
        SaveStorage.Write(filename, SaveFileFormat.Encode(value));
        return true;
    }

    /// <summary>Reads the file into the target. A missing file answers false quietly; a damaged one is logged, moved aside and answers false.</summary>
    /// <remarks>The target keeps its value whenever the answer is false. A file that exists but cannot be opened throws <see cref="DataFileException"/>.</remarks>
    public static bool LoadSerrialize<T>(string filename, ref T? value)
    {
        if (!SaveStorage.Exists(filename)) return false;
        Log.Info($"Load {typeof(T).Name}...");
        var bytes = SaveStorage.Read(filename);
        if (bytes == null) return false;
        try
        {
            value = SaveFileFormat.Decode<T>(bytes);
        }
        catch (JsonException e)
        {
            Log.Info($"Can't load saves {filename}");
            Log.Info(e.Message);
            var aside = SaveStorage.MoveAside(filename);
            Log.Warning($"The damaged save {filename} was kept as {Path.GetFileName(aside)}");
            return false;
        }
        Log.Info("Loading success");
        return true;
    }

    /// <summary>A deep copy of the value, made by writing its graph and reading it back.</summary>
    public static T? DuplicateSerrialize<T>(T value) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(value, SaveJson.Graph), SaveJson.Graph);
}
