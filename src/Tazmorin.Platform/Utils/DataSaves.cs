using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils;

/// <summary>The save root of one record type: the record is read whole from its own file at start and written whole after changes.</summary>
/// <remarks>
/// The file is "data_" + the record type's name + ".dat". A missing or damaged file gives a fresh record, which is written at once;
/// the damaged file is first moved aside. State is kept per stage, so facades derive from this class only to share its members.
/// </remarks>
public class DataSaves<T> where T : class, new()
{
    sealed class Holder
    {
        public T? Data;
        public Action? OnSavingError;
    }

    static Holder State => Stage.Current.Statics.Get<Holder>();

    public static string Filesave => "data_" + typeof(T).Name + ".dat";

    /// <summary>The current record; none until <see cref="Load"/> or <see cref="Reset"/> has run.</summary>
    public static T? Data => State.Data;

    /// <summary>Raised after a save failed on the disk (denied access included).</summary>
    public static event Action? OnSavingError
    {
        add => State.OnSavingError += value;
        remove => State.OnSavingError -= value;
    }

    public static void Save() => SaveSerrialize(Filesave, State.Data);

    /// <summary>Reads the file; a missing or damaged one resets the record. A file that cannot be opened throws <see cref="DataFileException"/> and nothing is written.</summary>
    public static void Load()
    {
        if (!LoadSerrialize(Filesave, ref State.Data)) Reset();
    }

    public static void Reset()
    {
        State.Data = new T();
        Save();
    }

    /// <summary>Writes the record over its file; a disk failure is logged, raises <see cref="OnSavingError"/> and answers false.</summary>
    public static bool SaveSerrialize(string filename, T? record)
    {
        if (record == null) return false;
        var bytes = SaveFileFormat.Encode(record);
        try
        {
            SaveStorage.Write(filename, bytes);
            return true;
        }
        catch (IOException e)
        {
            Log.Error($"CATCH SAVE EXCEPTION on {filename}: {e.Message}");
            State.OnSavingError?.Invoke();
            return false;
        }
    }

    public static bool LoadSerrialize(string filename, ref T? record) => SavesDataFunctions.LoadSerrialize(filename, ref record);
}
