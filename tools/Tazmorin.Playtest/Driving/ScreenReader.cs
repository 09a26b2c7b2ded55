/*
 * Turns the stage's labels and hit areas into named points in the coordinates a tap takes, and
 * resolves a written target to one of them. Locate tries a coordinate pair, then a quoted text,
 * then a node name; quoted text goes through LocateText, and through Translations when it may be
 * shown in another language. Tappables reads the hits the renderer recorded, so it answers for the
 * last rendered frame, while Texts walks the label components themselves.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;

namespace Tazmorin.Playtest.Driving;

/// <summary>Reads what a player would see: visible texts and tappable things, with their places on the 540 x 960 screen.</summary>
public static partial class ScreenReader
{
    /// <summary>
    /// As a struct its default has a null Kind, which is how the searches below recognise that
    /// LastOrDefault found nothing.
    /// </summary>
    public readonly record struct Seen(string Kind, string Name, string Text, Vector2 Position);

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    /// <summary>
    /// "&lt;b&gt;Get&lt;/b&gt; 5" becomes "Get 5".
    /// </summary>
    public static string Plain(string rich) => Tags().Replace(rich, "");

    /// <summary>
    /// Position is not tested here, so an active label outside the screen is listed too.
    /// </summary>
    public static IEnumerable<Seen> Texts(Stage stage)
    {
        foreach (var label in stage.FindComponents<Label>())
        {
            if (!label.IsActiveAndEnabled) continue;
            var text = Plain(label.Text).Trim();
            if (text.Length == 0) continue;
            yield return new Seen("text", label.Node.Name, text, CentreOf(stage, label.Node));
        }
    }

    public static IEnumerable<Seen> Tappables(Stage stage)
    {
        foreach (var hit in stage.Renderer.Hits)
        {
            if (!hit.Node.ActiveInHierarchy) continue;
            // A node without a rectangle gets a square around its origin, so its tap point is the
            // origin itself.
            var local = hit.Node.Rect?.DrawRect ?? SKRect.Create(-1, -1, 2, 2);
            // A transform that cannot be inverted, such as a scale of zero, leaves no device point
            // to press.
            if (!hit.DeviceToLocal.TryInvert(out var toDevice)) continue;
            var p = toDevice.MapPoint(new SKPoint(local.MidX, local.MidY));
            // The centre decides: a button scrolled so far that its centre leaves the clip is
            // dropped, even if an edge still shows.
            if (!hit.DeviceClip.Contains(p)) continue;
            yield return new Seen("tap", hit.Node.Name, TextUnder(hit.Node), new Vector2(p.X, p.Y));
        }
    }

    static string TextUnder(Node node)
    {
        var label = node.GetComponentInChildren<Label>();
        return label == null ? "" : Plain(label.Text).Trim();
    }

    static Vector2 CentreOf(Stage stage, Node node)
    {
        var m = StageRenderer.DrawMatrixOf(node, stage.Renderer.Viewport);
        var r = node.Rect?.DrawRect ?? SKRect.Empty;
        var p = m.MapPoint(new SKPoint(r.MidX, r.MidY));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Finds where to press for a target: "x,y" on the 540 x 960 screen, a quoted visible text, or a node's name.</summary>
    /// <param name="inEnglish">The quoted text is English and may be shown translated into the language being played.</param>
    public static Vector2? Locate(Stage stage, string target, bool inEnglish = false)
    {
        // "120,400" is taken as it stands, with no check that anything is there. A quoted "1,000"
        // also splits in two, but its quote marks keep the halves from parsing, so it goes on as
        // text.
        var parts = target.Split(',');
        if (parts.Length == 2 && float.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var y)) return new Vector2(x, y);

        var taps = Tappables(stage).ToList();
        // The length test keeps a single quote mark, which is both first and last character, from
        // reaching the slice.
        if (target.Length >= 2 && target[0] == '"' && target[^1] == '"')
        {
            var text = target[1..^1];
            var found = LocateText(stage, taps, text);
            if (found != null || !inEnglish) return found;
            // A script names what it presses in English; in another language the same text is found by its translation.
            foreach (var translated in Translations(stage, text))
                if (LocateText(stage, taps, translated) is { } there) return there;
            return null;
        }
        // Names must match in full and in case; among several the last recorded hit wins.
        var named = taps.LastOrDefault(t => t.Name == target);
        return named.Kind != null ? named.Position : null;
    }

    /// <summary>
    /// Several keys can share one English text, so each one's translation is offered in turn.
    /// </summary>
    static IEnumerable<string> Translations(Stage stage, string english)
    {
        var texts = Localization.Of(stage);
        if (texts.CurrentLanguageCode == Localization.English) yield break;
        foreach (var (key, value) in texts.Table(Localization.English))
            if (value.Equals(english, StringComparison.OrdinalIgnoreCase) && texts.TryGetTranslation(key, out var translated))
                yield return translated;
    }

    static Vector2? LocateText(Stage stage, List<Seen> taps, string text)
    {
        // A whole match goes before a partial one, so "Get" finds the button "Get" even when "Get
        // more" comes later in the list. Plain labels come last, for text that belongs to no
        // tappable node.
        var onButton = taps.LastOrDefault(t => t.Text.Equals(text, StringComparison.OrdinalIgnoreCase));
        if (onButton.Kind != null) return onButton.Position;
        onButton = taps.LastOrDefault(t => t.Text.Contains(text, StringComparison.OrdinalIgnoreCase));
        if (onButton.Kind != null) return onButton.Position;
        var label = Texts(stage).LastOrDefault(t => t.Text.Contains(text, StringComparison.OrdinalIgnoreCase) && !float.IsNaN(t.Position.X));
        return label.Kind != null ? label.Position : null;
    }
}
