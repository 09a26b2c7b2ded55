using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>Advanced by time, yields the position of something moving along a known path over a known duration.</summary>
/// <remarks>An offsetter stands as a condition: true while it exists and is active.</remarks>
public abstract class UpdateOffsetter
{
    /// <summary>Times further back than this are worth a log line: something set the motion far into its past.</summary>
    const float FarPastTime = -0.5f;

    /// <summary>Duration of the motion in seconds.</summary>
    public float DelayTime;
    /// <summary>Where the motion starts; offsets are added to it. None: offsets are absolute.</summary>
    public Vector3? PointStart;
    protected float proccessedTime;
    protected Vector3 prevValue;
    protected bool inited;

    public bool DebugMode { get; set; }
    public bool Endless { get; set; }

    /// <summary>The offset from the start at progress 0..1.</summary>
    public abstract Vector3 InterpolateTo(float proccess);

    public virtual void SetStartPoint(Vector3 point) => PointStart = point;

    public virtual void PreUpdate() { }

    public virtual Vector3 PostUpdate(Vector3 value) => value;

    public virtual bool IsActive() => Endless || proccessedTime < DelayTime;

    public bool IsFinish() => proccessedTime >= DelayTime;

    public void SetEndless(bool value) => Endless = value;

    public virtual void Reset()
    {
        inited = true;
        proccessedTime = 0;
        prevValue = PointStart ?? Vector3.Zero;
    }

    public virtual Vector3 BeginPoint => PointStart ?? Vector3.Zero;

    public virtual Vector3 EndPoint => BeginPoint + InterpolateTo(1);

    /// <summary>Progress through the motion, 0..1.</summary>
    public float Proccess => Math.Clamp(proccessedTime / DelayTime, 0, 1);

    public Vector3 Update() => Update(Stage.Current.Clock.DeltaTime);

    public Vector3 Update(float deltaTime)
    {
        if (!inited) Reset();
        PreUpdate();
        return SetTime(proccessedTime + deltaTime);
    }

    /// <summary>Advances and answers the movement since the last call.</summary>
    public Vector3 UpdateDelta(float deltaTime)
    {
        var p = Update(deltaTime);
        var delta = p - prevValue;
        prevValue = p;
        return delta;
    }

    public Vector3 SetTime(float time)
    {
        proccessedTime = time;
        if (time < FarPastTime) Log.Info($"!!!!!!!!!  proccessedTime = {time} ");
        var offset = InterpolateTo(Math.Clamp(time / DelayTime, 0, 1));
        if (PointStart is { } start) offset += start;
        return PostUpdate(offset);
    }

    public static bool operator true(UpdateOffsetter? offsetter) => offsetter is not null && offsetter.IsActive();
    public static bool operator false(UpdateOffsetter? offsetter) => offsetter is null || !offsetter.IsActive();

    /// <summary>Compares whether the offsetter is active with the flag; a missing offsetter counts as inactive.</summary>
    public static bool operator ==(UpdateOffsetter? offsetter, bool active) => (offsetter is not null && offsetter.IsActive()) == active;
    public static bool operator !=(UpdateOffsetter? offsetter, bool active) => !(offsetter == active);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
