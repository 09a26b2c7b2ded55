namespace Tazmorin.Engine.Scene;

/// <summary>Numbers the component types looked up through <see cref="Node.CachedComponent{T}"/>: each type its own slot of a node's cache.</summary>
static class ComponentSlots
{
    static int count;

    public static int Count => Volatile.Read(ref count);

    public static class Of<T>
    {
        public static readonly int Index = Interlocked.Increment(ref count) - 1;
    }
}
