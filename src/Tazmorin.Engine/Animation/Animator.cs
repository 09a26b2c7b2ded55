using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>A small state machine of clips driven by triggers, flags, floats and whole numbers; clips raise named end events.</summary>
/// <remarks>
/// It steps late in the frame, so parameters set during the frame take effect in it. Triggers stay set until a transition
/// takes them. Enabling the animator enters its controller's default state again; parameters are kept.
/// </remarks>
public class Animator : Component
{
    readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);
    readonly ClipPlayback playback = new();
    readonly Action<string> raise;
    AnimatorController? controller;
    AnimatorState? state;

    public Animator() => raise = RaiseEvent;

    /// <summary>Raised with the event's name when a clip reaches a marked moment (its end, usually).</summary>
    public event Action<string>? ClipEvent;

    /// <summary>The state now playing.</summary>
    public string CurrentState { get; protected set; } = "";

    /// <summary>The states and transitions; setting it enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            state = null;
            if (value?.DefaultState is { } first) Enter(first);
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds the current state has played.</summary>
    public float StateTime => playback.Time;

    /// <summary>Rounds of the current state's clip played: 1 is its end; beyond 1 for a looping clip.</summary>
    public float NormalizedTime
    {
        get => playback.NormalizedTime;
        set => playback.Seek(value * playback.Length);
    }

    public bool IsInState(string name) => CurrentState == name;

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
    public bool HasInteger(string name) => integers.ContainsKey(name);

    /// <summary>Jumps straight to a state, from its start.</summary>
    public virtual void Play(string state) => Enter(state);

    /// <summary>Raises a clip event; clips call it, and so may tests.</summary>
    public void RaiseEvent(string name) => ClipEvent?.Invoke(name);

    protected override void OnEnabled()
    {
        if (controller?.DefaultState is { } first) Enter(first);
    }

    protected override void OnLateFrame() => Step(Stage?.Clock.DeltaTime ?? 0);

    /// <summary>One step of the machine: takes the first transition that may go, then plays the state on by the seconds.</summary>
    public void Step(float seconds)
    {
        if (controller == null) return;
        if (state == null && controller.DefaultState is { } first) Enter(first);
        if (state == null) return;
        var way = FirstWay(controller.FromAny, allowSelf: false) ?? FirstWay(state.Transitions, allowSelf: true);
        if (way != null)
        {
            if (way.Trigger != null) TakeTrigger(way.Trigger);
            Enter(way.To);
        }
        var speed = Speed * state.Speed * (state.SpeedParameter is { } p ? GetFloat(p) : 1);
        playback.Advance(seconds * Math.Max(0, speed), raise);
        playback.Apply();
    }

    AnimatorTransition? FirstWay(IReadOnlyList<AnimatorTransition> ways, bool allowSelf)
    {
        var normalized = playback.NormalizedTime;
        for (var i = 0; i < ways.Count; i++)
        {
            var way = ways[i];
            if (!allowSelf && way.To == CurrentState) continue;
            if (way.CanGo(this, normalized)) return way;
        }
        return null;
    }

    void Enter(string name)
    {
        CurrentState = name;
        state = controller?.Find(name);
        if (state == null || Node == null) { playback.Clear(); return; }
        playback.Start(Node, state.Clip, state.Clip?.Loop ?? false);
        playback.Apply();
    }
}
