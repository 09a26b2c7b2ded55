using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Widgets;

/// <summary>The delayed addition of a flown-in reward, owed to the player from the moment it is promised until it is credited.</summary>
/// <remarks>
/// The stage does not finish quitting while the credit is owed, so closing the window while coins are in the air loses none of them.
/// A reward is credited whether or not a counter shows it: a hidden counter still pulses, and with none the amount is simply added.
/// </remarks>
static class CurrencyCredit
{
    /// <summary>Waits for the arrival, pulses the counter, runs the caller's arrival action, waits out the counter's own delay, then adds.</summary>
    /// <param name="currency">Where the amount goes; asked for at the moment of adding, so that a caller may re-bind first.</param>
    public static async Task Run(string what, CurrencyDisplayer? counter, Func<CurrencyDouble> currency, double delta, float timeout, Action? callback,
        float afterAnimation = 0, Action? beforeAdding = null, bool save = false)
    {
        var stage = Stage.Current;
        using var owed = stage.Owe(what);
        await Waits.Delay(Milliseconds(timeout));
        if (counter.Exists()) counter!.FireTrigger(CurrencyDisplayer.AppendTrigger);
        Arrive(stage, callback);
        if (afterAnimation > 0) await Waits.Delay(Milliseconds(afterAnimation));
        beforeAdding?.Invoke();
        currency().Value += delta;
        if (save) GameSaves.Save();
    }

    // The arrival action is the caller's (a sound, a count); when it fails, the reward is still the player's.
    static void Arrive(Stage stage, Action? callback)
    {
        try { callback?.Invoke(); }
        catch (Exception e) { stage.ReportError("Exception in a reward's arrival", e); }
    }

    /// <summary>Whole milliseconds of a delay in seconds, as every wait of the game counts them.</summary>
    public static int Milliseconds(float seconds) => seconds <= 0 ? 0 : (int)(seconds * 1000);

    /// <summary>The first counter of the kind at or below the panel, else anywhere in the scene, hidden ones included.</summary>
    public static T? Find<T>(Node? panel) where T : CurrencyDisplayer
    {
        var found = panel.Exists() ? panel!.GetComponentInChildren<T>(includeInactive: true) : null;
        return found ?? Stage.Current.FindComponent<T>(includeInactive: true);
    }
}
