using Tazmorin.Engine.Scene;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

// What the overlay and the reward presentation read of the location screen.
public partial class MainScreen : UIScreenSimple
{
    sealed class Active
    {
        public MainScreen? Screen;
    }

    /// <summary>The location screen last prepared; none before the first entry into a location.</summary>
    public static MainScreen? ActiveObject
    {
        get => Stage.CurrentOrNone?.Statics.Get<Active>().Screen;
        set => Stage.Current.Statics.Get<Active>().Screen = value;
    }

    /// <summary>The open location.</summary>
    public LocationItem? Location { get; set; }

    public override void Refresh() { }
}
