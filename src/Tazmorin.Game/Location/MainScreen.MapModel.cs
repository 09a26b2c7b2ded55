using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

/// <summary>The location screen as the island map needs it: the open location, rebuilt on request and told when the player arrives.</summary>
public partial class MainScreen : UIScreenSimple
{
    sealed class Active
    {
        public MainScreen? Screen;
    }

    /// <summary>The location screen last prepared, or none.</summary>
    public static MainScreen? ActiveObject
    {
        get => Stage.Current.Statics.Get<Active>().Screen is { } screen && screen.Exists() ? screen : null;
        private set => Stage.Current.Statics.Get<Active>().Screen = value;
    }

    public LocationItem? Location { get; private set; }

    protected override void Prepare()
    {
        ActiveObject = this;
        Location ??= new LocationItem(GameSaves.Data.GetIsland().activeLocation);
    }

    public override void Refresh() { }

    /// <summary>Builds the screen on the location of that index, or on the active island's active location.</summary>
    public void SetupLocation(int? index = null) => Location = new LocationItem(index ?? GameSaves.Data.GetIsland().activeLocation);

    /// <summary>The player has just come in from the map: offer the doubled gain of an absence when it is due.</summary>
    public void OnLocationEnter() => Location?.CheckDoubleAvailable(false);
}
