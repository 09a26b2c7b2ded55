using System.Text.Json.Serialization;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Core;

/// <summary>The game save: player-wide currencies, islands with their locations and buildings, boosts, loot effects and the game clock's base.</summary>
public sealed class GameSavesData
{
    [JsonInclude] public SavesVersion version = SavesVersion.v105;
    [JsonInclude] public CurrencyDouble rubies = new();
    [JsonInclude] public CurrencyDouble stars = new();
    [JsonInclude] public CurrencyDouble lives = new();
    [JsonInclude] public CurrencyDouble globals = new();
    [JsonInclude] public double timeDoubleEnd;
    [JsonInclude] public double timeDoubleStart;
    [JsonInclude] public LootManager.Effects effects = new();
    [JsonInclude] public IslandsList islands = new();
    [JsonInclude] public int activeIsland;
    [JsonInclude] public int chapter;
    [JsonInclude] public int mapLevel;
    [JsonInclude] public List<int>? unlockedLevels = [];
    [JsonInclude] public List<LevelData>? levels = [];
    [JsonInclude] public bool isGainSubscribed;
    [JsonInclude] public long TimestampLivesSpend;
    /// <summary>Seconds of a paid time skip that the game clock has not yet been moved on by.</summary>
    [JsonInclude] public double timeSkipOwed;

    /// <summary>Base of the game clock: UTC ticks when the record was made, moved back by time skips.</summary>
    [JsonInclude] long timestamp;

    /// <summary>The latest UTC ticks the game clock has seen; the clock never reads earlier than this.</summary>
    [JsonInclude] long clockMark;

    public GameSavesData()
    {
        timestamp = GameClock.WallTicks;
        clockMark = timestamp;
    }

    public const long TicksPerSecond = TimeSpan.TicksPerSecond;

    [JsonIgnore]
    public long TimestampBase => timestamp;

    [JsonIgnore]
    public long ClockMark
    {
        get => clockMark;
        internal set => clockMark = value;
    }

    [JsonIgnore]
    public CurrencyDouble Coins => GetIsland().GetLocation().coins;
    [JsonIgnore]
    public CurrencyDouble Cups => GetIsland().GetLocation().cups;

    public IslandData GetIsland(int? island = null) => (islands ??= new()).GetItem(island ?? activeIsland);

    /// <summary>Over all islands, the greatest order of an unlocked location; -1 when none is unlocked.</summary>
    public int GetLastOrderLocation()
    {
        var last = -1;
        foreach (var island in (islands ??= new()).GetAll())
        {
            foreach (var location in island.GetAllLocations())
            {
                if (island.unlockedLocations?.Contains(location.index) == true) last = Math.Max(last, location.order);
            }
        }
        return last;
    }

    /// <summary>Moves the game clock forward by delta seconds at once.</summary>
    public void TimeOffset(double delta) => timestamp -= (long)(delta * TicksPerSecond);

    public void SpendLives(int live)
    {
        if (lives.Value >= 5) TimestampLivesSpend = GameClock.WallTicks;
        lives.Value -= live;
    }
}
