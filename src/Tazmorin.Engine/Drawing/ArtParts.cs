using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Tazmorin.Engine.Drawing;

/// <summary>Cuts an SVG piece into its moving parts: the groups whose id starts with <see cref="Prefix"/>, each drawn about its own origin, and the still rest.</summary>
/// <remarks>
/// A key with a fragment names a part: <c>buildings/mill#anim-spin-sails</c> is that group alone with its own translation left out
/// (its view box moved with it, so nothing that showed is cut off), and <c>buildings/mill#still</c> is the piece without any moving group.
/// Drawing the still rest and then each part at its <see cref="ArtPart.Offset"/> gives the whole piece back, since the moving groups are drawn last.
/// </remarks>
public static class ArtParts
{
    public const string Prefix = "anim-";
    public const string Still = "still";
    public const char Separator = '#';

    /// <summary>The key of one part of a piece.</summary>
    public static string KeyOf(string key, string part) => key + Separator + part;

    /// <summary>The moving groups of an SVG file in drawing order, with where each one's origin sits in SVG units (y down).</summary>
    public static List<ArtPart> Read(string path)
    {
        var parts = new List<ArtPart>();
        foreach (var group in XDocument.Load(path).Descendants())
            if (IsMoving(group)) parts.Add(new ArtPart((string)group.Attribute("id")!, Translation(group)));
        return parts;
    }

    /// <summary>The SVG text of one part (a group id, or <see cref="Still"/>) of a file; none when the file has no such group.</summary>
    public static string? Cut(string path, string part)
    {
        var document = XDocument.Load(path);
        var root = document.Root!;
        if (part == Still)
        {
            foreach (var moving in root.Descendants().Where(IsMoving).ToList()) moving.Remove();
            return document.ToString(SaveOptions.DisableFormatting);
        }
        var group = root.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == part);
        if (group == null) return null;
        var offset = Translation(group);
        group.Attribute("transform")?.Remove();
        for (var keep = group; keep.Parent != null; keep = keep.Parent)
            foreach (var sibling in keep.Parent.Elements().Where(e => e != keep && e.Name.LocalName != "defs").ToList()) sibling.Remove();
        if (ViewBox(root) is { } box)
            root.SetAttributeValue("viewBox", string.Join(' ', Numbers(box.X - offset.X, box.Y - offset.Y, box.Z, box.W)));
        return document.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsMoving(XElement e) => e.Name.LocalName == "g" && ((string?)e.Attribute("id"))?.StartsWith(Prefix, StringComparison.Ordinal) == true;

    static Vector2 Translation(XElement e)
    {
        var transform = (string?)e.Attribute("transform");
        if (transform == null || !transform.StartsWith("translate(", StringComparison.Ordinal)) return Vector2.Zero;
        var inner = transform["translate(".Length..transform.IndexOf(')')];
        var values = inner.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var x = values.Length > 0 ? float.Parse(values[0], CultureInfo.InvariantCulture) : 0;
        var y = values.Length > 1 ? float.Parse(values[1], CultureInfo.InvariantCulture) : 0;
        return new Vector2(x, y);
    }

    static Vector4? ViewBox(XElement root)
    {
        var text = (string?)root.Attribute("viewBox");
        if (text == null) return null;
        var v = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (v.Length != 4) return null;
        return new Vector4(Parse(v[0]), Parse(v[1]), Parse(v[2]), Parse(v[3]));
    }

    static float Parse(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    static IEnumerable<string> Numbers(params float[] values) => values.Select(static v => v.ToString(CultureInfo.InvariantCulture));
}
