namespace Tazmorin.Engine.Scene;

/// <summary>Where the static members of game code keep their state: one holder object per type, per stage.</summary>
/// <remarks>
/// A class that needs a static field declares a small holder type and reaches it through
/// <c>Stage.Current.Statics.Get&lt;Holder&gt;()</c>, so two stages in one process never share it.
/// </remarks>
public sealed class StageStatics
{
    readonly Dictionary<Type, object> holders = [];

    public T Get<T>() where T : class, new()
    {
        if (holders.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = new T();
        holders[typeof(T)] = made;
        return made;
    }

    /// <summary>The holder for the stage that runs on this thread.</summary>
    public static T Current<T>() where T : class, new() => Stage.Current.Statics.Get<T>();
}
