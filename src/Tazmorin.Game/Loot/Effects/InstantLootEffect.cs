using Tazmorin.Engine.Time;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>An effect that acts once when its card is used, and reports success at once.</summary>
public abstract class InstantLootEffect : LootEffect
{
    /// <summary>Seconds of calm between arriving back on the main screen and the effect.</summary>
    public const float MainScreenDelay = 0.6f;

    /// <summary>The first value level, and the rounding of the default value curve.</summary>
    public const float DefaultValueBase = 5, DefaultValueStep = 5;
    public const int DefaultValueDigits = 2;

    public abstract void InstantAffect(IEffectParams item);

    public virtual float GetValue(IEffectParams item) =>
        UtilsHelper.PrettyRoundFront(MathF.Pow(DefaultValueBase, item.Level - 1), DefaultValueDigits, DefaultValueStep);

    public override void Usage(IEffectParams item, Action<bool>? result)
    {
        InstantAffect(item);
        result?.Invoke(true);
    }

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    /// <summary>Goes back to the island map when it is open, else to the location, waits a moment and runs the action.</summary>
    public static void DoOnMainScreen(Action action, float? delay = null) => BackToMainScreen(action, delay ?? MainScreenDelay).Forget();

    static async Task BackToMainScreen(Action action, float delay)
    {
        if (SimpleNavigation.Instance is { } navigation)
        {
            if (MapStrategyScreen.FindScreen() != null) await navigation.PopScreensTo<MapStrategyScreen>(true);
            else if (MainScreen.ActiveObject != null) await navigation.PopScreensTo<MainScreen>(true);
        }
        await Waits.Delay((int)(delay * 1000));
        action();
    }
}
