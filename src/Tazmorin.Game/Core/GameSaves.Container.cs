using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Core;

// The game save on the data folder, through the whole-record save container: Data, Save, Load, Reset and OnSavingError.
public partial class GameSaves : DataSaves<GameSavesData>
{
    /// <summary>The loaded game save; reading it before the save is loaded is a fault of the caller.</summary>
    public static new GameSavesData Data => DataSaves<GameSavesData>.Data ?? throw new InvalidOperationException("The game save is not loaded yet.");

    /// <summary>A level of the side game; kept for the preferences' completeness.</summary>
    public static PrefsValue<int> SubgameLevel { get; } = new("subgame_level", 1);

    /// <summary>Loads the game save, carries it to the current version and repairs missing members and gives the rest of a skip cut short; writes nothing.</summary>
    public static void LoadAndCheck()
    {
        Load();
        CheckToVersionTransit();
        RepairMissingMembers();
        PayOwedTimeSkip();
    }
}
