using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>A small state machine of clips driven by triggers, flags, floats and whole numbers; clips raise named end events.</summary>
public class Animator : Component
{
    readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);

    /// <summary>Raised with the event's name when a clip reaches a marked moment (its end, usually).</summary>
    public event Action<string>? ClipEvent;

    /// <summary>The state now playing.</summary>
    public string CurrentState { get; protected set; } = "";

    public virtual void SetTrigger(string name) => triggers.Add(name);
    public virtual void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Consumes a set trigger; answers whether it was set.</summary>
    protected bool TakeTrigger(string name) => triggers.Remove(name);

    public virtual void SetBool(string name, bool value) => flags[name] = value;
    public bool GetBool(string name) => flags.TryGetValue(name, out var v) && v;
    public virtual void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0;
    public virtual void SetInteger(string name, int value) => integers[name] = value;
    public int GetInteger(string name) => integers.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Jumps straight to a state.</summary>
    public virtual void Play(string state) => CurrentState = state;

    /// <summary>Raises a clip event; clips call it, and so may tests.</summary>
    public void RaiseEvent(string name) => ClipEvent?.Invoke(name);
}
