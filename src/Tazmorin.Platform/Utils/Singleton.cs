using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils;

/// <summary>Lazy singleton of a plain class, made on first use with a one-time set-up hook; one per running game.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    sealed class Slot
    {
        public T? Instance;
    }

    static Slot Current => Stage.Current.Statics.Get<Slot>();

    public static T Instance
    {
        get
        {
            var slot = Current;
            if (slot.Instance == null)
            {
                slot.Instance = new T();
                slot.Instance.InitInstance();
            }
            return slot.Instance;
        }
    }

    /// <summary>True when the instance has been made.</summary>
    public static bool HasInstance => Current.Instance != null;

    /// <summary>Runs once, right after the instance is made and stored.</summary>
    protected virtual void InitInstance() { }

    /// <summary>Drops the current instance and makes a fresh one.</summary>
    public static T Create()
    {
        BreakInstance();
        return Instance;
    }

    public static void BreakInstance() => Current.Instance = null;
}
