using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils;

/// <summary>Base of scene components of which one instance serves the running game; a second one logs an error and is not registered.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    sealed class Slot
    {
        public T? Instance;
    }

    /// <summary>The registered component of this type; none when it was never created or has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var stage = Stage.CurrentOrNone;
            if (stage == null) return null;
            var registered = stage.Statics.Get<Slot>().Instance;
            return registered.Exists() ? registered : null;
        }
        set => Stage.Current.Statics.Get<Slot>().Instance = value;
    }

    protected override void OnCreated()
    {
        var slot = Stage!.Statics.Get<Slot>();
        if (slot.Instance.Exists() && slot.Instance != this)
        {
            Log.Error($"Singleton '{typeof(T).Name}' trying initialise twice!");
            return;
        }
        slot.Instance = (T)this;
    }
}
