using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Design.Widgets;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Shop;

namespace Tazmorin.Design.Shop;

/// <summary>The red ad-free button of the game screens: the crossed-out ad on a square that pulses now and then.</summary>
public static class NoAdsOfferButtonTemplate
{
    public static readonly Vector2 Size = Buttons.SquareSize;

    /// <summary>The holder with its button, to be placed by the screen that shows it.</summary>
    public static NoAdsOfferButtonView Make()
    {
        var root = Ui.Box("NoAdsOffer", Size);
        var button = Buttons.Icon("loot/noads", ButtonColor.Red);
        button.Node.Name = "NoAdsOfferButton";
        button.Node.AddComponent(Pulses.Attract());
        root.AddChild(button.Node);
        return root.With(new NoAdsOfferButtonView { button = button });
    }
}
