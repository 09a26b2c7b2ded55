using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Effects;

/// <summary>The picture of one building on the location field, whose art a building may replace.</summary>
public sealed class BuildingDisplay : Component
{
    public SpriteVisual? mainImage;

    /// <summary>Shows the art over the building's own (which stays underneath); answers the display itself.</summary>
    public BuildingDisplay SetSprite(string? customSprite)
    {
        if (mainImage.Exists() && customSprite != null) mainImage!.OverrideArt = customSprite;
        return this;
    }
}
