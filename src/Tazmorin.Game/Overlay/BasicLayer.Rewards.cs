using System.Numerics;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Game.Overlay;

// Rewards burst on screen and reach their counters, which raise the saved amount as they arrive;
// each counter holds the reward as owed from the burst to the credit, so quitting meanwhile loses nothing.
public sealed partial class BasicLayer
{
    /// <summary>Seconds from a burst to the counter's credit; a coin credit varies by up to a tenth either way.</summary>
    public const float CreditDelay = 1.2f, CoinCreditSpread = 0.2f;

    /// <summary>Icons of a burst when the caller gives none, and the most skulls one shows.</summary>
    public const int DefaultCoinIcons = 3, DefaultRubyIcons = 1, MaxSkullIcons = 5;

    /// <summary>Milliseconds after a skull burst until the map is refreshed; seconds until its arrival sound.</summary>
    public const int SkullFinishMs = 2000;
    public const float SkullArrivalSoundSeconds = 1;

    /// <summary>Where a reward without a position bursts: two units below the screen's centre.</summary>
    public static Vector3 DefaultRewardPosition => new(0, -2, 0);

    static GameManager? Game => GameManager.Instance;

    public void GiveAndShowRuby(double count, Vector3? position = null, int? showRuby = null, bool soundOnStart = false)
    {
        MakeRubyBrushEffect()?.Show(position ?? DefaultRewardPosition, showRuby ?? DefaultRubyIcons);
        RubyCurrencyDisplayer.ChangeWithDelay(count, CreditDelay, () => Play(Game?.audioCollectRubyEnd));
        if (soundOnStart) Play(Game?.audioCollectRuby);
    }

    public void GiveAndShowCoins(double count, Vector3 position, int? showCoins = null, bool soundOnStart = false)
    {
        MakeCoinBrushEffect()?.Show(position, showCoins ?? DefaultCoinIcons);
        var delay = CreditDelay + (Stage!.Random.Value - 0.5f) * CoinCreditSpread;
        CoinCurrencyDisplayer.ChangeWithDelay(count, delay, () => Play(Game?.audioCollectCoinsEnd));
        if (soundOnStart) Play(Game?.audioCollectCoins);
    }

    public void GiveAndShowSculls(double count, Vector3? position = null, Action? onFinish = null) =>
        ShowSculls(count, position ?? DefaultRewardPosition, onFinish).Forget();

    async Task ShowSculls(double count, Vector3 position, Action? onFinish)
    {
        using var owed = Stage!.Owe($"skulls +{count}");
        MakeSkullBrushEffect()?.Show(position, Math.Clamp((int)count, 1, MaxSkullIcons));
        Play(Game?.audioCollectCoins);
        if (Game?.audioCollectCoinsEnd is { } end) AudioSourcesManager.PlayWithDelay(end, SkullArrivalSoundSeconds);
        var credited = SkullsCurrencyDisplayer.ChangeWithDelay(count, CreditDelay, null);
        await Task.WhenAll(credited, Waits.Delay(SkullFinishMs));
        MapStrategyScreen.FindScreen()?.Refresh();
        onFinish?.Invoke();
    }

    /// <summary>Re-binds the counters to the currencies of the now active location; with all, the rubies and skulls too.</summary>
    public static void RefreshMapCurrencies(bool allCurrenccies)
    {
        var stage = Engine.Scene.Stage.Current;
        stage.FindComponent<CupCurrencyDisplayer>(includeInactive: true)?.ReinitSubscribes();
        stage.FindComponent<CoinCurrencyDisplayer>(includeInactive: true)?.ReinitSubscribes();
        if (!allCurrenccies) return;
        stage.FindComponent<RubyCurrencyDisplayer>(includeInactive: true)?.ReinitSubscribes();
        stage.FindComponent<SkullsCurrencyDisplayer>(includeInactive: true)?.ReinitSubscribes();
    }

    static void Play(AudioHitInfo? sound)
    {
        if (sound?.Clip != null) AudioSourcesManager.Play(sound, false);
    }
}
