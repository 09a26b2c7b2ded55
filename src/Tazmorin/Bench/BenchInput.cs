using Tazmorin.Engine.Input;

namespace Tazmorin.Desktop.Bench;

/// <summary>One press, move, release or back key of a route, at a time of the stage's frame clock, at a point of the 540 x 960 window.</summary>
public sealed record BenchInput(double At, InputState.Kind Kind, float X, float Y, float Wheel = 0);
