namespace Tazmorin.Engine.Physics;

/// <summary>Collision layers: each collider sits on one of 32 layers, and casts take a mask of the layers they see.</summary>
public static class PhysicsLayers
{
    public const int Default = 0;
    public const int Count = 32;

    /// <summary>The mask of the default layer alone.</summary>
    public const int DefaultMask = 1 << Default;

    /// <summary>The mask that sees every layer.</summary>
    public const int Everything = ~0;

    public static int MaskOf(int layer) => layer is >= 0 and < Count ? 1 << layer : 0;

    public static bool InMask(int layer, int mask) => (MaskOf(layer) & mask) != 0;
}
