namespace Tazmorin.Engine.Animation;

/// <summary>An animator's states and transitions as data, built in code and shared by every animator that uses it.</summary>
/// <example><code>
/// new AnimatorController()
///     .State("Idle", idle).State("Open", open).State("Close", close)
///     .Transition("Idle", "Open", trigger: "Open")
///     .Transition(AnimatorController.AnyState, "Close", trigger: "Close");
/// </code></example>
public sealed class AnimatorController
{
    /// <summary>The source name of transitions that may be taken from every state.</summary>
    public const string AnyState = "*";

    readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    readonly List<AnimatorTransition> fromAny = [];

    /// <summary>The state an animator enters when it starts: the first declared, unless set.</summary>
    public string? DefaultState { get; private set; }

    public IReadOnlyCollection<AnimatorState> States => states.Values;
    internal IReadOnlyList<AnimatorTransition> FromAny => fromAny;

    /// <param name="clip">Played by the state; none for a state that only waits for its transitions.</param>
    public AnimatorController State(string name, AnimationClip? clip = null, float speed = 1, string? speedParameter = null)
    {
        if (name == AnyState || !states.TryAdd(name, new AnimatorState(name, clip, Math.Max(0, speed), speedParameter)))
            throw new ArgumentException($"The animator state '{name}' is declared twice or has a reserved name.", nameof(name));
        DefaultState ??= name;
        return this;
    }

    public AnimatorController Default(string state)
    {
        DefaultState = Find(state)?.Name ?? throw Unknown(state);
        return this;
    }

    /// <summary>A way from one state (or <see cref="AnyState"/>) to another; both must be declared already.</summary>
    public AnimatorController Transition(string from, string to, string? trigger = null, float? exitTime = null, params AnimatorCondition[] when)
    {
        if (Find(to) == null) throw Unknown(to);
        var transition = new AnimatorTransition(to, trigger, exitTime, [.. when]);
        if (from == AnyState) fromAny.Add(transition);
        else (Find(from) ?? throw Unknown(from)).Transitions.Add(transition);
        return this;
    }

    public AnimatorState? Find(string name) => states.GetValueOrDefault(name);

    static ArgumentException Unknown(string state) => new($"The animator state '{state}' is not declared.");
}
