using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Text;

/// <summary>The stage's type faces: the display face at its weights, the CJK face for what it lacks (Cyrillic, Korean, Japanese), and a face for any other character.</summary>
/// <remarks>
/// The display face is asked for by family and weight ("M PLUS 2", 800): its weight's own family name picks a serif on some systems.
/// Where it is absent the CJK face stands in, then the system's bold sans.
/// </remarks>
public sealed class FontLibrary : IDisposable
{
    public const string DisplayFamily = "M PLUS 2";
    public const int DisplayWeight = 800;
    /// <summary>What a bold span asks for: the display face's heaviest cut.</summary>
    public const int BoldWeight = 900;
    public const int FallbackWeight = 700;
    static readonly string[] CjkFamilies = ["Noto Sans CJK JP", "Noto Sans CJK SC", "Noto Sans CJK TC"];
    static readonly string[] KoreanFamilies = ["Noto Sans CJK KR", "Noto Sans CJK JP"];

    readonly SKFontManager manager;
    readonly Dictionary<int, SKTypeface> primaries = [];
    readonly Dictionary<(int Codepoint, int Weight), SKTypeface> byCharacter = [];
    readonly Dictionary<SKTypeface, SKFont> probes = [];
    SKTypeface? cjk, korean;

    public FontLibrary(SKFontManager? manager = null) => this.manager = manager ?? SKFontManager.Default;

    /// <summary>The library of a stage: the one given in its services, else its own.</summary>
    public static FontLibrary Of(Stage stage) => stage.Services.Find<FontLibrary>() ?? (stage.Statics.Get<Holder>().Library ??= new FontLibrary());

    /// <summary>Whether the display face itself is installed (not a stand-in).</summary>
    public bool HasDisplayFace => Primary(DisplayWeight).FamilyName == DisplayFamily;

    /// <summary>The display face at a weight, or its stand-in.</summary>
    public SKTypeface Primary(int weight)
    {
        if (primaries.TryGetValue(weight, out var face)) return face;
        face = Match(DisplayFamily, weight) ?? Cjk ?? manager.MatchFamily(null, new SKFontStyle(weight, 5, SKFontStyleSlant.Upright)) ?? SKTypeface.Default;
        primaries[weight] = face;
        return face;
    }

    /// <summary>The face that draws a character at a weight: the display face when it has it, else the CJK face, else whatever the system finds.</summary>
    public SKTypeface ForCharacter(int codepoint, int weight)
    {
        if (byCharacter.TryGetValue((codepoint, weight), out var face)) return face;
        face = Primary(weight);
        if (!Has(face, codepoint))
        {
            var cjkFace = LineBreaking.IsHangul(codepoint) ? Korean : Cjk;
            if (cjkFace != null && Has(cjkFace, codepoint)) face = cjkFace;
            else if (manager.MatchCharacter(null, new SKFontStyle(weight, 5, SKFontStyleSlant.Upright), null, codepoint) is { } found && Has(found, codepoint)) face = found;
        }
        byCharacter[(codepoint, weight)] = face;
        return face;
    }

    /// <summary>Whether a face has a glyph for the character.</summary>
    public bool Has(SKTypeface face, int codepoint)
    {
        if (!probes.TryGetValue(face, out var probe))
        {
            probe = new SKFont(face, 12);
            probes[face] = probe;
        }
        return probe.GetGlyph(codepoint) != 0;
    }

    SKTypeface? Cjk => cjk ??= FirstOf(CjkFamilies);
    SKTypeface? Korean => korean ??= FirstOf(KoreanFamilies);

    SKTypeface? FirstOf(string[] families)
    {
        foreach (var family in families)
            if (Match(family, FallbackWeight) is { } face) return face;
        return null;
    }

    SKTypeface? Match(string family, int weight)
    {
        var face = manager.MatchFamily(family, new SKFontStyle(weight, 5, SKFontStyleSlant.Upright));
        return face != null && face.FamilyName == family ? face : null;
    }

    public void Dispose()
    {
        foreach (var probe in probes.Values) probe.Dispose();
        probes.Clear();
    }

    sealed class Holder
    {
        public FontLibrary? Library;
    }
}
