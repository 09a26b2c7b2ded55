namespace Tazmorin.Game.Economy;

/// <summary>Something that produces on the game clock from a moment on.</summary>
public interface IProductable
{
    /// <summary>The game-clock second from which production counts.</summary>
    double TimeCollect { get; }
}
