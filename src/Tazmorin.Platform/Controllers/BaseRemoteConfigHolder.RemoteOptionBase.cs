namespace Tazmorin.Platform.Controllers;

public abstract partial class BaseRemoteConfigHolder<T>
{
    /// <summary>One remote value by key, holding its default until a read succeeds.</summary>
    public abstract class RemoteOptionBase(string key, object? defaultValue)
    {
        public string Key { get; } = key;

        protected object? value = defaultValue;

        public object? Value => value;

        /// <summary>Reads the value from the service; a failed read is logged and the value kept.</summary>
        public abstract void Refresh();
    }
}
