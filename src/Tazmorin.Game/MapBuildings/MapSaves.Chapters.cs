using Tazmorin.Game.Core;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

public sealed partial class MapSaves
{
    /// <summary>The game save says which chapter is played: map islands of another chapter were left behind by a trip
    /// cut short after the game save was written, and start again from nothing.</summary>
    static void CheckChapter(GlobalMapSaveData data)
    {
        if (DataSaves<GameSavesData>.Data is not { } game) return;
        if (data.chapter is { } chapter && chapter != game.chapter) data.islands = new IslandsList();
        data.chapter = game.chapter;
    }
}
