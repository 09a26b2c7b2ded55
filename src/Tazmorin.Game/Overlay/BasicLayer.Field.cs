using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

/// <summary>The always-on overlay: the rewards that fly from the field into the counters.</summary>
public sealed partial class BasicLayer : SceneSingleton<BasicLayer>
{
    /// <summary>Seconds a reward flies before the counter credits it.</summary>
    public const float RewardFlightSeconds = 1.2f;
    /// <summary>The flight time varies by up to this many seconds either way.</summary>
    public const float RewardFlightJitter = 0.1f;
    public const string SoundCoinCollect = "coin_collect";
    public const string SoundCoinCollectEnd = "coin_collect_end";
    public const string SoundRubyCollect = "ruby_collect";
    public const string SoundRubyCollectEnd = "ruby_collect_end";

    /// <summary>Coins fly from a point into the coin counter, which credits them to the current location on arrival.</summary>
    /// <remarks>The reward is owed from the start, so a game closed while it flies pays it before it saves.</remarks>
    public static void GiveAndShowCoins(double count, Vector3 position, int showCoins = 3, bool soundOnStart = false)
    {
        if (soundOnStart) UiSounds.Play(SoundCoinCollect);
        var stage = Stage.Current;
        var delay = RewardFlightSeconds + stage.Random.Range(-RewardFlightJitter, RewardFlightJitter);
        Credit(stage.Owe("coins in flight"), delay, () => GameSaves.Data.Coins.Value += count, SoundCoinCollectEnd).Forget();
    }

    /// <summary>Rubies fly from a point into the ruby counter, which adds them to the saved rubies on arrival.</summary>
    public static void GiveAndShowRuby(double count, Vector3? position = null, int showRuby = 1, bool soundOnStart = false)
    {
        if (soundOnStart) UiSounds.Play(SoundRubyCollect);
        Credit(Stage.Current.Owe("rubies in flight"), RewardFlightSeconds, () => GameSaves.Data.rubies.Value += count, SoundRubyCollectEnd).Forget();
    }

    /// <summary>A burst of coins spent at a point.</summary>
    public static void SpendCoins(Vector3 position, int count) => SpendShown?.Invoke(position, count);

    /// <summary>Where the interface shows the spent coins; none shows nothing.</summary>
    public static Action<Vector3, int>? SpendShown
    {
        get => Stage.Current.Statics.Get<Views>().SpendShown;
        set => Stage.Current.Statics.Get<Views>().SpendShown = value;
    }

    static async Task Credit(IDisposable owed, float seconds, Action credit, string sound)
    {
        using (owed)
        {
            await Waits.Delay((int)(seconds * 1000));
            credit();
            UiSounds.Play(sound);
        }
    }

    sealed class Views
    {
        public Action<Vector3, int>? SpendShown;
    }
}
