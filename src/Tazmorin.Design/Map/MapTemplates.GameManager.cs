using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Map;

/// <summary>The templates of the global map's screens.</summary>
public static partial class MapTemplates
{
    /// <summary>The global map: the sea that the islands' tiles are laid on.</summary>
    public static Template<MapStrategyScreen> MapStrategy => new("MapStrategy", () =>
    {
        var root = new Node("MapStrategy");
        root.EnsureRect().Stretch();
        root.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Gradient = ShapeGradient.TopToBottom(Palette.Blue.Mid, Palette.Teal.Dark) });
        return root.With(new MapStrategyScreen());
    });
}
