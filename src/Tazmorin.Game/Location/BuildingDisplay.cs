using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Location;

/// <summary>The picture of one building on the field: its still body and, as pieces of their own, the parts that move while it works.</summary>
public sealed class BuildingDisplay : Component
{
    public SpriteVisual? mainImage;

    readonly List<BuildingPart> parts = [];

    public IReadOnlyList<BuildingPart> Parts => parts;

    /// <summary>The key of the whole piece shown, before it is cut into parts.</summary>
    public string? ShownArt { get; private set; }

    /// <summary>Shows the given picture over the template's own (none keeps the template's), split into its moving parts.</summary>
    public BuildingDisplay SetSprite(string? customSprite)
    {
        if (mainImage == null) return this;
        var art = customSprite ?? mainImage.Art;
        ShowArt(art);
        return this;
    }

    /// <summary>The shown picture's box in the display's space (world units, y up): left, bottom, right, top.</summary>
    public (Vector2 Min, Vector2 Max) ArtBounds()
    {
        if (mainImage == null || ShownArt == null || ArtLibrary.Current.Find(ShownArt) is not { } piece) return (Vector2.Zero, Vector2.Zero);
        var k = mainImage.Scale / SpriteVisual.PixelsPerUnit;
        var b = piece.Bounds;
        return (new Vector2(b.Left * k, -b.Bottom * k), new Vector2(b.Right * k, -b.Top * k));
    }

    void ShowArt(string? art)
    {
        foreach (var part in parts) part.Node.Destroy();
        parts.Clear();
        ShownArt = art;
        if (mainImage == null) return;
        if (art == null)
        {
            mainImage.OverrideArt = null;
            return;
        }
        var library = ArtLibrary.Current;
        var moving = library.MovingParts(art);
        mainImage.OverrideArt = moving.Count == 0 ? art : ArtParts.KeyOf(art, ArtParts.Still);
        var k = mainImage.Scale / SpriteVisual.PixelsPerUnit;
        foreach (var group in moving)
        {
            var node = new Node(group.Id) { LocalPosition = new Vector3(group.Offset.X * k, -group.Offset.Y * k, 0) };
            node.AddComponent(new SpriteVisual { Art = ArtParts.KeyOf(art, group.Id), Scale = mainImage.Scale });
            var part = node.AddComponent(new BuildingPart { Motion = PartMotions.Of(group.Id), Phase = parts.Count * PartMotions.PhaseStep });
            mainImage.Node.AddChild(node);
            parts.Add(part);
        }
    }
}
