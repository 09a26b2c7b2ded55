using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils;

/// <summary>The motion library's time base: seconds of frame time since its first use, with running averages of ping and clock offset.</summary>
/// <remarks>This process is the server side. The state is kept per stage and fixed on first use.</remarks>
public static partial class SynhStatic
{
    public const bool TYPE_SERVER = true;
    public const bool TYPE_CLIENT = false;
    public const double AVAILABLE_OFFSET_RANGE = 1.0;
    public const double AVAILABLE_OFFSET_TARGET = 0.1;

    const int PingSamples = 5;
    const int OffsetSamples = 10;

    sealed class Holder
    {
        public readonly CachedValue Ping = new(PingSamples, false);
        public readonly CachedValue Offset = new(OffsetSamples, true);
        public bool Started;
        public bool Complete;
        public double BaseTime;
    }

    static Holder State
    {
        get
        {
            var stage = Stage.Current;
            var state = stage.Statics.Get<Holder>();
            if (!state.Started)
            {
                state.Started = true;
                state.BaseTime = stage.Clock.Time;
                state.Complete = true;
            }
            return state;
        }
    }

    public static CachedValue pingInstantValues => State.Ping;
    public static CachedValue timeOffsetValues => State.Offset;

    public static bool TimeSynhronisedComplete
    {
        get => State.Complete;
        set => State.Complete = value;
    }

    public static double BaseTime
    {
        get => State.BaseTime;
        set => State.BaseTime = value;
    }

    /// <summary>Seconds of frame time since the library's first use.</summary>
    public static float Timestamp => (float)(Stage.Current.Clock.Time - State.BaseTime);

    public static double Ping => State.Ping.Value;
    public static double TimeOffset => State.Offset.Value;
    public static bool CurrentTypeServer => TYPE_SERVER;
}
