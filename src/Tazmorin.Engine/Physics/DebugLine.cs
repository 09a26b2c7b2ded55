using System.Numerics;
using SkiaSharp;

namespace Tazmorin.Engine.Physics;

/// <summary>One debug line in world space, shown until the frame time given.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, SKColor Color, double Until);
