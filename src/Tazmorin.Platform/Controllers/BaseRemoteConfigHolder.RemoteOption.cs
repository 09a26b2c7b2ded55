/*
 * Turns one remote key into a typed value: Refresh picks a getter by TValue, stores the result and
 * passes it to the callback, which also runs after a failed read, with the kept value.
 */
using System.Globalization;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Controllers;

public abstract partial class BaseRemoteConfigHolder<T>
{
    /// <summary>A remote value of one type: numbers, whole numbers, flags and texts are read as such, any other type as a JSON record.</summary>
    public class RemoteOption<TValue>(string key, TValue defaultValue, Action<TValue>? onRefresh) : RemoteOptionBase(key, defaultValue)
    {
        readonly Action<TValue>? onRefresh = onRefresh;

        /// <summary>
        /// A stored null, such as a record read from blank text, fails the type test and gives
        /// default.
        /// </summary>
        public new TValue Value => value is TValue typed ? typed : default!;

        public override void Refresh()
        {
            try { value = Read(); }
            catch (Exception e) { Log.Warning($"(Exception {e.Message})\n{e.StackTrace}"); }
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Config: \"{0}\".Refresh() = {1}", Key, value));
            // Caught separately, so a throwing callback cannot stop the holder's loop over the
            // remaining options.
            try { onRefresh?.Invoke(Value); }
            catch (Exception e) { Log.Error($"Config: \"{Key}\" could not be applied: {e.Message}\n{e.StackTrace}"); }
        }

        object? Read()
        {
            var type = typeof(TValue);
            if (type == typeof(double)) return GetConfigDoubleValue(Key);
            if (type == typeof(long)) return GetConfigLongValue(Key);
            if (type == typeof(bool)) return GetConfigBoolValue(Key);
            if (type == typeof(string)) return GetConfigStringValue(Key);
            // An int lands here too: the text "5" parses to 5, while blank text gives 0, not
            // defaultValue.
            return GetConfigObjectValue<TValue>(Key);
        }
    }
}
