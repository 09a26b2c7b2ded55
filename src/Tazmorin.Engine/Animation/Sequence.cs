namespace Tazmorin.Engine.Animation;

/// <summary>Tweens, pauses and callbacks laid out on one timeline and played as one tween, with its own ease and loops.</summary>
/// <remarks>Callbacks run when the timeline moves forward past them. A tween put into a sequence stops running on its own.</remarks>
public sealed class Sequence : Tween
{
    readonly List<(long Start, Tween Tween)> tweens = [];
    readonly List<(long Time, Action Action)> callbacks = [];
    long lastStart;
    long lastTime = -1;
    long lengthTicks;

    /// <summary>Puts the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => InsertAt(lengthTicks, tween);

    /// <summary>Runs the tween beside the one appended or inserted last, starting with it.</summary>
    public Sequence Join(Tween tween) => InsertAt(lastStart, tween);

    /// <summary>Puts the tween at a moment of the timeline, in seconds.</summary>
    public Sequence Insert(double time, Tween tween) => InsertAt(ToTicks(time), tween);

    Sequence InsertAt(long time, Tween tween)
    {
        if (tween == this || tween.Parent != null) throw new InvalidOperationException("A tween can belong to one sequence only.");
        tween.Parent = this;
        if (tween.Loops < 0) tween.Loops = 1;
        lastStart = time;
        tweens.Add((time, tween));
        Lengthen(time + tween.TotalTicks);
        return this;
    }

    /// <summary>Adds a pause at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Lengthen(lengthTicks + ToTicks(Math.Max(0, seconds)));
        return this;
    }

    /// <summary>Runs the action at the end of the timeline as it stands now.</summary>
    public Sequence AppendCallback(Action action) => InsertCallbackAt(lengthTicks, action);

    public Sequence InsertCallback(double time, Action action) => InsertCallbackAt(ToTicks(time), action);

    Sequence InsertCallbackAt(long time, Action action)
    {
        callbacks.Add((time, action));
        Lengthen(time);
        return this;
    }

    void Lengthen(long end)
    {
        lengthTicks = Math.Max(lengthTicks, end);
        DurationTicks = lengthTicks;
    }

    protected override void Begin() { }

    protected override void Apply(float shaped)
    {
        // At the very end the timeline's own length is used, so rounding never leaves a part short of its end.
        var time = shaped == 1 ? lengthTicks : (long)Math.Round((double)shaped * lengthTicks);
        for (var i = 0; i < tweens.Count; i++)
        {
            var (start, tween) = tweens[i];
            if (time < start) continue;
            var local = time - start;
            var end = tween.TotalTicks;
            tween.GoTo(Math.Min(local, end));
            if (local >= end && !tween.IsComplete) tween.Finish();
        }
        if (time > lastTime)
            for (var i = 0; i < callbacks.Count; i++)
                if (callbacks[i].Time > lastTime && callbacks[i].Time <= time) callbacks[i].Action();
        lastTime = time;
    }

    protected override void OnKilled()
    {
        foreach (var (_, tween) in tweens) tween.Kill();
    }
}
