using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.MapBuildings;

/// <summary>The boat at its pier: moored while the island is unfinished, with a glow once it can be found, under sail when it may leave, and turned home for the way back.</summary>
public static class MapTransferTemplate
{
    static readonly Vector2 BoatSize = new(300, 260);
    static readonly Vector2 PlateSize = new(180, 70);
    /// <summary>The map is shown at three quarters: the count is lettered as an amount so that it reads there.</summary>
    const float CounterSize = 42;
    const float PlateY = -110;

    public static Template<MapTransferView> Boat => new("Boat", () =>
    {
        var root = Box("Boat", BoatSize);
        var press = root.With(new SweetButton { clickSound = UiSounds.Click });
        root.With(new HitArea());

        var glow = Picture("ui/glow", BoatSize * 1.3f).Node;
        glow.Name = "Found";
        var docked = Picture("map/boat-docked", BoatSize).Node;
        var sailing = Picture("map/boat-sailing", BoatSize).Node;
        var returning = Picture("map/boat-returning", BoatSize).Node;
        var boats = Box("Boats", BoatSize);
        boats.Add(glow, docked, sailing, returning);
        root.AddChild(boats);
        press.content = boats;

        var plate = Sliced("Plate", "ui/plate", PlateSize).Node;
        plate.Rect!.AnchoredPosition = new Vector2(0, PlateY);
        var counter = FitText("Counter", PlateSize - new Vector2(24, 8), TextStyle.OnColour);
        counter.FontSize = counter.MaxSize = CounterSize;
        plate.AddChild(counter.Node);
        root.AddChild(plate);

        var view = new MapTransferView
        {
            counterText = counter,
            activeState = new UIStates<MapTransferView.SoonState>()
                .State(MapTransferView.SoonState.LOCKED, docked, plate)
                .State(MapTransferView.SoonState.UNLOCK_AVAILABLE, docked, glow, plate)
                .State(MapTransferView.SoonState.NEXT, sailing)
                .State(MapTransferView.SoonState.PREVIOS, returning),
        };
        press.Clicked += view.OnActivateButton;
        return root.With(view);
    });
}
