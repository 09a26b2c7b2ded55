using System.Text.Json;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Core;

// Keeps the game save in memory, written as the text the save file will hold, until the
// whole-record save container takes over: then this part goes and GameSaves.Container.cs
// (the same Load, Save, Reset and Data, on the data folder) comes into the build.
public partial class GameSaves
{
    sealed class Slot
    {
        public GameSavesData? Data;
        public string? Written;
    }

    static Slot Current => Stage.Current.Statics.Get<Slot>();

    public static GameSavesData Data => Current.Data ?? throw new InvalidOperationException("The game save is not loaded yet.");

    /// <summary>The text of the last save; none before the first.</summary>
    public static string? Written => Current.Written;

    public static void Save()
    {
        var slot = Current;
        if (slot.Data != null) slot.Written = GameSaveFormat.Write(slot.Data);
    }

    public static void Reset()
    {
        Current.Data = new GameSavesData();
        Save();
    }

    /// <summary>Reads a save from its text; an unreadable text logs and gives a fresh record.</summary>
    public static void Load(string? text)
    {
        GameSavesData? loaded = null;
        if (text != null)
        {
            try { loaded = GameSaveFormat.Read(text); }
            catch (JsonException e)
            {
                Log.Info("Can't load saves data_GameSavesData.dat");
                Log.Info(e.Message);
            }
        }
        if (loaded == null) Reset();
        else Current.Data = loaded;
    }

    /// <summary>Loads the game save, carries it to the current version and repairs missing members.</summary>
    public static void LoadAndCheck(string? text)
    {
        Load(text);
        CheckToVersionTransit();
        RepairMissingMembers();
    }
}
