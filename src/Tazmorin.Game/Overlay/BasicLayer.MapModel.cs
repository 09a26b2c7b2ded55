using System.Numerics;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

/// <summary>The always-present overlay as the island map needs it: skulls flown to their counter and credited on arrival.</summary>
public partial class BasicLayer : SceneSingleton<BasicLayer>
{
    /// <summary>The skulls reach their counter this long after the burst.</summary>
    public const int SkullCreditDelayMs = 1200;
    /// <summary>The map is refreshed and the caller told this long after the burst.</summary>
    public const int SkullFinishDelayMs = 2000;

    /// <summary>Shows a skull burst and credits the skulls on arrival; the credit is owed until then, so quitting still pays it.</summary>
    public void GiveAndShowSculls(double count, Vector3? position = null, Action? onFinish = null) => FlySkulls(count, onFinish).Forget();

    async Task FlySkulls(double count, Action? onFinish)
    {
        using (Stage!.Owe("skulls in flight"))
        {
            UiSounds.Play("coin_collect");
            await Waits.Delay(SkullCreditDelayMs);
            StrategyGifts.GiveSkulls(count);
            UiSounds.Play("coin_collect_end");
        }
        await Waits.Delay(SkullFinishDelayMs - SkullCreditDelayMs);
        MapStrategyScreen.FindScreen()?.Refresh();
        onFinish?.Invoke();
    }
}
