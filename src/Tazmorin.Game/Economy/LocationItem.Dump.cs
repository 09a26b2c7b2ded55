using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Economy;

public sealed partial class LocationItem
{
    /// <summary>After this long since the last destruction, a destruction is offered whatever it yields.</summary>
    public const double DumpAlwaysAfterSeconds = 12 * 3600;
    /// <summary>How long after the doubled-gain mark doubling the waiting coins is offered again.</summary>
    public const double DoubleOfferAfterSeconds = 540;
    /// <summary>Speed upgrades stop being offered at this many times the last level's price in coins.</summary>
    public const double EndLocationLimitFactor = 100;

    double TotalCoinToValueMnf => Config?.TotalCoinToValueMnf ?? LocationConfig.DefaultCoinToValueMnf;
    double TotalCoinToValuePow => Config?.TotalCoinToValuePow ?? LocationConfig.DefaultCoinToValuePow;

    /// <summary>The coins that one cup stands for before the conversion's power.</summary>
    public double GetOneCupBasic() => Config!.GetBuilding(0, Data.GetSaveOrderInIsland(), Island).Revenue;

    public double GetDumpResultCups() => Math.Pow(Data.coinsTotal / GetOneCupBasic(), 1 / TotalCoinToValuePow) / TotalCoinToValueMnf;

    public double ConvertCupsToCoins(double cup) => GetOneCupBasic() * Math.Pow(TotalCoinToValueMnf * cup, TotalCoinToValuePow);

    public double GetDumpResultCoins(bool withUncoverGain) => Data.cups.Value + GetDumpResultCups();

    public double GetDumpTargetCoins() => GetNextCupItem().Price;

    public float GetLocationProgress(bool withUncoverGain, double? cachedCurrent = null, double? cachedTarget = null) =>
        (float)((cachedCurrent ?? GetDumpResultCoins(withUncoverGain)) / (cachedTarget ?? GetDumpTargetCoins()));

    public float GetPartOfTargetCoins(double valueCoins) => (float)(valueCoins / GetDumpTargetCoins());

    public double GetEndLocationCoinsLimit() => ConvertCupsToCoins(GetNextCupItem(MaxLevel).Price) * EndLocationLimitFactor;

    /// <summary>Whether destroying the location now is worth offering.</summary>
    public bool IsDumpAvailable(bool withUncoverGain)
    {
        var data = Data;
        var target = GetDumpTargetCoins();
        var result = GetDumpResultCups();
        var builds = GetBuilds();
        if (Index == 0 && (builds.Count < 2 || !builds[1].IsBuilded)) return false;
        if (Index == 0 && result < target && data.cupShopBuyedIndex == 0) return false;
        if (result < 1 || data.cups.Value > GetNextCupItem(MaxLevel).Price) return false;
        if (GameSaves.GameTime - data.timeStart > DumpAlwaysAfterSeconds) return true;
        return result >= (target - data.cups.Value) * Math.Min(RemoteConfigManager.DumpPartAvailable, 1);
    }

    /// <summary>True when a destruction now would pay for the next level.</summary>
    public bool IsDumpLevelUpReady()
    {
        var target = GetDumpTargetCoins();
        if (Data.cups.Value > target) return false;
        return GetDumpResultCoins(false) >= target;
    }

    /// <summary>Whether doubling the coins gathered during an absence may be offered now, and why.</summary>
    public DoubleReason CheckDoubleAvailable(bool onlyByAfk)
    {
        if (TimeSkipEffectView.IsActive) return DoubleReason.None;
        var limit = RemoteConfigManager.AfkLimitInSeconds;
        var builds = GetBuilds();
        if (limit > 0 && builds.Exists(b => b.IsBuilded && ProductableStatic.GetResultTime(b) >= limit)) return DoubleReason.AfkLimit;
        var data = Data;
        if (data.doubledGrainTime == 0)
        {
            data.doubledGrainTime = GameSaves.GameTime;
            GameSaves.Save();
            return DoubleReason.None;
        }
        if (GameSaves.GameTime - data.doubledGrainTime > DoubleOfferAfterSeconds && builds.Exists(static b => b.ProducedGain > 0)) return DoubleReason.Timeout;
        return DoubleReason.None;
    }
}
