namespace Tazmorin.Engine.Animation;

/// <summary>Blends two values of a kind by a fraction; 0 gives the first exactly and 1 the second.</summary>
public delegate T Blend<T>(T from, T to, float t);
