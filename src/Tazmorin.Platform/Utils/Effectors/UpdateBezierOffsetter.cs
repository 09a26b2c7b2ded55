using System.Numerics;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>A motion along a cubic Bezier curve shaped by start and end speeds, or a straight line when both are zero.</summary>
public class UpdateBezierOffsetter : UpdateOffsetter
{
    /// <summary>How far along the speeds the inner control points lie.</summary>
    public const float BASE_CURVE_SPEED_COEF = 0.2f;

    public Vector3 Offset;
    public Vector3 Speed0;
    public Vector3 Speed1;
    public bool useSpeed;
    float _coef = -1;

    /// <summary>Raised before every step, unless in debug mode.</summary>
    public event Action<UpdateBezierOffsetter>? OnPreUpdate;

    public UpdateBezierOffsetter(BazierEffector source) : this(source, source.PointStart) { }

    internal UpdateBezierOffsetter(BazierEffector source, Vector3 start)
    {
        Effector = source;
        var range = source.TimeRange.ToType();
        DelayTime = Math.Max(range.End - range.Start, TimeRange.MinLength);
        Offset = source.PointEnd - start;
        PointStart = start;
        useSpeed = source.SpeedStart.LengthSquared() + source.SpeedEnd.LengthSquared() > 0;
        Speed0 = source.SpeedStart;
        Speed1 = source.SpeedEnd;
    }

    public BazierEffector Effector { get; set; }

    public float Coef
    {
        get
        {
            if (_coef < 0) _coef = BASE_CURVE_SPEED_COEF;
            return _coef;
        }
    }

    /// <summary>The straight line from the start to the end.</summary>
    public Vector3 InterpolateToDefault(float proccess) => Offset * Math.Clamp(proccess, 0, 1);

    public override Vector3 InterpolateTo(float proccess)
    {
        if (!useSpeed) return InterpolateToDefault(proccess);
        var c = Coef;
        var p1 = Speed0 * c;
        var p2 = Offset - Speed1 * c;
        var p3 = Offset;
        var u = 1 - proccess;
        return 3 * u * u * proccess * p1 + 3 * u * proccess * proccess * p2 + proccess * proccess * proccess * p3;
    }

    /// <summary>Moves the start only: the end point stays where it was.</summary>
    public override void SetStartPoint(Vector3 point)
    {
        var begin = BeginPoint;
        PointStart = point;
        Offset = begin + Offset - point;
    }

    public override void PreUpdate()
    {
        if (!DebugMode) OnPreUpdate?.Invoke(this);
    }
}
