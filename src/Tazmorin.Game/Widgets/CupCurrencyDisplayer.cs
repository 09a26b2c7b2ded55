using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Widgets;

/// <summary>The counter of the active location's cups, with the badge of the gain bonus they give.</summary>
public class CupCurrencyDisplayer : CurrencyDisplayer
{
    /// <summary>Above this factor the bonus reads as a multiplier rather than a percentage.</summary>
    public const double FactorTextAbove = 10;

    public Node? bonusTransform;
    public Label? bonusText;

    public override CurrencyDouble GetCurrencyObject => GameSaves.Data.Cups;

    protected override void OnChange(double val)
    {
        base.OnChange(val);
        if (Stage != null) RefreshCupBonus().Forget();
    }

    /// <summary>Shows the badge while the location's gain is raised, with the bonus the cups and boosts give.</summary>
    public async Task RefreshCupBonus()
    {
        if (bonusTransform == null && bonusText == null) return;
        await Waits.NextFrame();
        if (!this.Exists()) return;
        var text = BonusText(out var raised);
        bonusTransform?.SetActive(raised);
        if (bonusText != null) bonusText.Text = text;
    }

    /// <summary>The bonus of the active location: a factor above ten times, else the percentage of the cups' gain.</summary>
    public static string BonusText(out bool raised)
    {
        var location = new LocationItem(GameSaves.Data.GetIsland().activeLocation);
        var info = location.GetGainModifierInfo();
        var cups = location.Data.cups.Value;
        var m = info.gainSkullModifier * info.gainBoostsModifier;
        raised = m > 1;
        if (m > FactorTextAbove) return "x" + DoubleExt.ToString(m, false);
        var percent = info.gainBoostsModifier * (Math.Round(cups, MidpointRounding.ToEven) * Math.Round(info.gainPercentPerCup, MidpointRounding.ToEven) / 100 + 1) * 100;
        return DoubleExt.ToString(percent, false) + "%";
    }

    /// <summary>Shows the counter, then re-binds it to the current location and adds the cups there; owed to the player until then.</summary>
    public static Task ChangeWithDelay(double delta, float timeout, Action? callback = null)
    {
        var counter = CurrencyCredit.Find<CupCurrencyDisplayer>(null);
        counter?.Reveal();
        return CurrencyCredit.Run("cups", counter, static () => GameSaves.Data.Cups, delta, timeout, callback,
            beforeAdding: () => { if (counter.Exists()) counter!.ReinitSubscribes(); });
    }
}
