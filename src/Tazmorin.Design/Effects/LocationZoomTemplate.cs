using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;

namespace Tazmorin.Design.Effects;

/// <summary>The zoom between the island map and a town: a picture of the whole screen over everything, hidden until a zoom plays.</summary>
public static class LocationZoomTemplate
{
    public static LocationGlobalEffect Make()
    {
        var node = new Node("LocationZoom");
        node.EnsureRect().Stretch();
        var plane = new Node("Picture");
        plane.EnsureRect().Anchor(new Vector2(0.5f), new Vector2(ScreenSpace.Width, ScreenSpace.Height), Vector2.Zero, new Vector2(0.5f));
        plane.AddComponent(new Image());
        node.AddChild(plane);
        var effect = node.With(new LocationGlobalEffect { globalPlane = plane });
        node.SetActive(false);
        return effect;
    }
}
