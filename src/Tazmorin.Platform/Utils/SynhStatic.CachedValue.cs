using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils;

public static partial class SynhStatic
{
    /// <summary>A fixed window of samples whose mean is reported; smoothed, the reported value glides to a new mean instead of jumping.</summary>
    public sealed class CachedValue
    {
        /// <summary>Decay rate of the smoothing offset, per second.</summary>
        public const float FLOATING_SPEED = 10;

        /// <summary>A change of the mean larger than this is taken at once.</summary>
        const double MaxSmoothedJump = 1;

        readonly bool isSofting;
        readonly int size;
        readonly ValueBuffer<double> buffer;
        double lastValue;
        float softing;

        public CachedValue(int sizeCache, bool soft)
        {
            size = sizeCache;
            isSofting = soft;
            buffer = new ValueBuffer<double>(sizeCache, false, 0);
        }

        public double Value => lastValue + softing;
        public bool HasValue => buffer.BufferCount > 0;
        public bool IsFilledFull => buffer.BufferCount >= size;

        public void Put(double value)
        {
            if (!HasValue) softing = 0;
            buffer.Put(value);
            CacheCalc();
        }

        public void CacheCalc()
        {
            var n = buffer.BufferHasCount;
            if (n == 0) return;
            var sum = 0.0;
            for (var i = 0; i < n; i++) sum += buffer.Get(i);
            var mean = sum / n;
            if (isSofting)
            {
                softing = (float)(lastValue - mean);
                if (Math.Abs(softing) > MaxSmoothedJump) softing = 0;
            }
            lastValue = mean;
        }

        /// <summary>Run once a frame by the owner: the smoothing offset shrinks toward 0.</summary>
        public void Update()
        {
            if (!isSofting) return;
            softing -= softing * Math.Clamp(Stage.Current.Clock.DeltaTime * FLOATING_SPEED, 0, 1);
        }

        public void Clear()
        {
            buffer.Clear();
            lastValue = 0;
        }
    }
}
