using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Offers;

// The clock that offers, challenges and the timed task measure their periods with.
public partial class OffersManager
{
    /// <summary>Now, as UTC ticks of the stage's wall clock.</summary>
    public static long CurrentTime => Stage.Current.UtcNow.Ticks;
}
