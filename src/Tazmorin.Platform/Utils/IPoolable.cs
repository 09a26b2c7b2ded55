namespace Tazmorin.Platform.Utils;

/// <summary>Marks an element that the scene's pool may keep and hand out again instead of making and destroying it.</summary>
public interface IPoolable
{
    /// <summary>The element has just gone back to the pool: drop what it listens to.</summary>
    void OnRemoveToPool();
}
