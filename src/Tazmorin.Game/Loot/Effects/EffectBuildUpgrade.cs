/*
 * Runs a chain of free upgrades on the building that the base class let the player pick.
 * InstantAffectOnBuild starts Upgrade without waiting for it, so runs can overlap. Each run stores
 * its own indicator in lastUpgradeProccess, held in the stage's statics, and looks at it again at
 * the end to learn whether a later run has begun.
 */
using System.Globalization;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Platform.UI.Indicators;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Upgrades the picked building for free, as many times as the cards give, one after another.</summary>
public sealed class EffectBuildUpgrade : InstantBuildLootEffect
{
    /// <summary>Milliseconds before the upgrade mode shows, between two upgrades, and before it ends.</summary>
    public const int StartMs = 100, StepMs = 50, EndMs = 250;

    sealed class Latest
    {
        public ProccessIndicator? Proccess;
    }

    /// <summary>The busy indicator of the latest run; only that run leaves the upgrade mode and celebrates.</summary>
    public static ProccessIndicator? lastUpgradeProccess
    {
        get => Stage.Current.Statics.Get<Latest>().Proccess;
        private set => Stage.Current.Statics.Get<Latest>().Proccess = value;
    }

    /// <summary>
    /// The fraction is dropped after multiplying, not per card: 3 cards of 1.5 make 4.5, so 4
    /// upgrades.
    /// </summary>
    public int GetValue(IEffectParams item) => (int)(item.Count * item.EffectValue);

    public override void InstantAffectOnBuild(IEffectParams item, BuildingView building) => Upgrade(GetValue(item), building).Forget();

    static async Task Upgrade(int times, BuildingView building)
    {
        building.GetComponentInChildren<Animator>()?.SetTrigger(TapTrigger);
        var proccess = new ProccessIndicator(true);
        lastUpgradeProccess = proccess;
        using var owed = Stage.Current.Owe("free building upgrades");
        try
        {
            await Waits.Delay(StartMs);
            if (!building.Exists()) return;
            building.SetStateUpgrade(true);
            for (var i = 0; i < times; i++)
            {
                // Checked on each pass because the building or its model can go away during the
                // delay before it.
                if (!building.Exists() || building.Model is not { } model) return;
                if (model.Upgrade(withoutCoins: true) == BuildingItem.UpgrateResult.UPGRADED_SPEED) building.UpgradedCounter += 1;
                building.Refresh();
                await Waits.Delay(StepMs);
            }
            await Waits.Delay(EndMs);
            // The comparison fails once a later run, on whichever building, has stored its
            // indicator; this run then skips both the end of the upgrade mode and the celebration.
            if (building.Exists() && ReferenceEquals(lastUpgradeProccess, proccess))
            {
                building.SetStateUpgrade(false);
                if (building.UpgradedCounter > 0) building.PlayUpgradedEffect();
            }
        }
        finally
        {
            // Early returns and exceptions pass here too, so the indicator is disposed however the
            // run ends.
            proccess.Dispose();
        }
    }

    public override string? GetDescription(IEffectParams item) => EffectTexts.Localized("NewGlobal/effect_upgrade", "%v", GetValue(item).ToString(CultureInfo.CurrentCulture));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugOpen + GetValue(item).ToString(CultureInfo.InvariantCulture) + " upgrades" + EffectTexts.DebugClose;
}
