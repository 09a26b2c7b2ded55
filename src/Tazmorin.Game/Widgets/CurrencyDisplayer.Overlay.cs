using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Widgets;

// What the overlay uses of a currency counter: its text bound to a saved amount and the delayed credit of a flown-in reward.
public abstract partial class CurrencyDisplayer : Component
{
    /// <summary>The trigger fired on the counter's animator as a reward arrives.</summary>
    public const string AppendTrigger = "Append";

    public Label? valueText;
    CurrencyDouble? bound;

    /// <summary>The amount this counter shows.</summary>
    protected abstract CurrencyDouble Currency { get; }

    /// <summary>Seconds between the arrival animation and the credit.</summary>
    protected virtual float AfterAnimationDelay => 0;

    protected override void OnEnabled() => ReinitSubscribes();

    protected override void OnDisabled() => Unsubscribe();

    /// <summary>Follows the currency as it is now (the coins of the active location, say) and shows it.</summary>
    public void ReinitSubscribes()
    {
        Unsubscribe();
        if (DataSaves<GameSavesData>.Data == null) return;
        bound = Currency;
        bound.OnChange += Show;
        Show(bound.Value);
    }

    void Unsubscribe()
    {
        if (bound != null) bound.OnChange -= Show;
        bound = null;
    }

    void Show(double value)
    {
        if (valueText.Exists()) valueText!.Text = DoubleExt.ToString(value, false);
    }

    /// <summary>After the delay plays the arrival and runs the callback, then credits the amount; quitting meanwhile waits for the credit.</summary>
    protected async Task Credit(double delta, float delay, Action? callback)
    {
        using var owed = Stage!.Owe($"{GetType().Name} +{delta}");
        await Waits.Delay((int)(delay * 1000));
        if (Node.Exists()) GetComponent<Animator>()?.SetTrigger(AppendTrigger);
        callback?.Invoke();
        if (AfterAnimationDelay > 0) await Waits.Delay((int)(AfterAnimationDelay * 1000));
        Currency.Value += delta;
        AfterCredit();
    }

    protected virtual void AfterCredit() { }
}
