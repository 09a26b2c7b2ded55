using System.Text.Json.Serialization;

namespace Tazmorin.Game.Core;

public partial class LevelData
{
    /// <summary>The saved state of one building slot: build parts, level, automation and its production clock.</summary>
    public sealed class BuildingData
    {
        [JsonInclude] public bool isBuilded;
        [JsonInclude] public int upgrade;
        [JsonInclude] public int upgradedSpeed;
        [JsonInclude] public bool isAutomate;
        [JsonInclude] public double timeCollect;
        [JsonInclude] public double timeCollectedProgress;
        [JsonInclude] public double gainFixed;
        [JsonInclude] public long produceCountFixed;
        [JsonInclude] public int buildProgress;
        [JsonInclude] public double overLimitTime;

        /// <summary>A new slot whose production clock starts at the game clock now.</summary>
        public static BuildingData StartingNow()
        {
            var data = new BuildingData();
            data.TimeReset();
            return data;
        }

        public void TimeReset()
        {
            timeCollect = GameSaves.GameTime;
            gainFixed = 0;
            produceCountFixed = 0;
            timeCollectedProgress = 0;
        }
    }
}
