using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Economy;

public sealed partial class BuildingItem
{
    /// <summary>Seconds of one cycle at the building's speed.</summary>
    public float ProduceTimeout
    {
        get
        {
            var doublings = Data.upgradedSpeed + Location.Data.globalSpeedX2;
            return BuildingConfig.Timeout / (MathF.Pow(2, doublings) * (Effects.ProductionSpeedMultiple ?? 1));
        }
    }

    public float ProduceSpeed => IsBuilded ? 1 / ProduceTimeout : 0;

    /// <summary>Production seconds since the collect, stopped at the absence limit unless asked not to.</summary>
    public double GetResultTimeWithAfkLimit(bool noAfkLimit)
    {
        var result = ProductableStatic.GetResultTime(this);
        if (noAfkLimit || !(RemoteConfigManager.AfkLimit > 0)) return result;
        var allowed = Math.Max(Math.Max(RemoteConfigManager.AfkLimitInSeconds, Data.overLimitTime), ProduceTimeout + 1);
        return Math.Min(result, allowed);
    }

    /// <summary>Cycles produced, counting the progress carried over.</summary>
    public double ProgressInternal => GetResultTimeWithAfkLimit(false) * ProduceSpeed + Data.timeCollectedProgress;

    /// <summary>Progress of the running cycle, 0 to 1; a manual building stops at a full cycle.</summary>
    public double Progress
    {
        get
        {
            var cycles = ProgressInternal;
            return Data.isAutomate ? cycles - Math.Floor(cycles) : Math.Min(1, cycles);
        }
    }

    /// <summary>Whole cycles ready; a manual building holds at most one.</summary>
    public long ProduceCount
    {
        get
        {
            var cycles = ProgressInternal;
            return (long)(Data.isAutomate ? cycles : Math.Min(1, cycles));
        }
    }

    /// <summary>Coins waiting to be collected.</summary>
    public double ProducedGain => Data.gainFixed + OnceGain * (ProduceCount - Data.produceCountFixed);

    public bool Build()
    {
        var coins = GameSaves.Data.Coins;
        var price = Price;
        if (!coins.HasCount(price))
        {
            Log.Info("No money");
            return false;
        }
        if (!coins.TrySpend(price)) return false;
        var data = Data;
        data.buildProgress += 1;
        data.isBuilded = data.buildProgress > 2;
        data.TimeReset();
        return true;
    }

    public UpgrateResult Upgrade(bool withoutCoins)
    {
        if (!IsBuilded) return UpgrateResult.FAIL;
        if (!withoutCoins)
        {
            var cost = UpgradeCost;
            var coins = GameSaves.Data.Coins;
            if (!coins.HasCount(cost) || !coins.TrySpend(cost)) return UpgrateResult.FAIL;
        }
        FixateGainProduced();
        var data = Data;
        var step = LocationConfig.GetActiveUpgradeStep(data.upgrade);
        var next = LocationConfig.GetUpgradeStepValue(step + 1);
        data.upgrade += 1;
        EventListenerManager.LogLoggedEvent(UpgradeItemEvent);
        if (data.upgrade != next) return UpgrateResult.UPGRADED_BASE;
        data.upgradedSpeed += 1;
        Core.GameManager.Instance?.ShowTip(new Widgets.TipData(Texts.TextsManagerStatic.ToText(SpeedStepTipKey)), 0);
        return UpgrateResult.UPGRADED_SPEED;
    }

    /// <summary>Takes what is ready; the caller credits the coins.</summary>
    public double Collect()
    {
        if (!IsBuilded) return 0;
        var data = Data;
        double gain = 0;
        if (ProduceCount > 0 || data.gainFixed > 0)
        {
            var progress = Progress;
            gain = ProducedGain;
            var level = Location.Data;
            if (!level.isComplete) level.coinsTotal += gain;
            data.TimeReset();
            if (data.isAutomate) SetProgressProduced(progress);
        }
        if (data.overLimitTime > 0 && !TimeSkipEffectView.IsActive) data.overLimitTime = 0;
        return gain;
    }

    /// <summary>Fixes what an automated building has produced so far, so that a change of rules leaves it as it is.</summary>
    public void FixateGainProduced()
    {
        if (!Data.isAutomate) return;
        var gain = ProducedGain;
        var count = ProduceCount;
        Data.gainFixed = gain;
        Data.produceCountFixed = count;
    }

    /// <summary>Restarts the production clock now, keeping the given cycles of progress.</summary>
    public void SetProgressProduced(double progress)
    {
        var data = Data;
        data.produceCountFixed = 0;
        data.timeCollect = GameSaves.GameTime;
        data.timeCollectedProgress = progress;
    }

    public void SetAutomate()
    {
        if (ProduceCount > 0) SetProgressProduced(1);
        Data.isAutomate = true;
    }

    /// <summary>Advances production by the given seconds at once.</summary>
    public void AppendTime(float time) => Data.timeCollect -= time;

    public void SetExtraProducing(float time, bool fixateProduced)
    {
        if (!fixateProduced) return;
        FixateGainProduced();
        SetProgressProduced(Progress);
    }
}
