using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Economy;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Bot;

/// <summary>What the bot sees on one frame: every tappable thing and visible text, each with the names of the groups it stands in.</summary>
public sealed class BotEyes
{
    /// <param name="Live">False for a button drawn greyed, which answers no press: a row the player cannot yet afford.</param>
    public readonly record struct Thing(string Name, string Text, string Path, Vector2 At, SKRect Bounds = default, bool Live = true);

    public BotEyes(Stage stage)
    {
        foreach (var hit in stage.Renderer.Hits)
        {
            if (!hit.Node.ActiveInHierarchy) continue;
            var local = hit.Node.Rect?.DrawRect ?? SKRect.Create(-1, -1, 2, 2);
            if (!hit.DeviceToLocal.TryInvert(out var toDevice)) continue;
            var p = toDevice.MapPoint(new SKPoint(local.MidX, local.MidY));
            if (!hit.DeviceClip.Contains(p)) continue;
            var label = hit.Node.GetComponentInChildren<Label>();
            var caption = label == null ? "" : ScreenReader.Plain(label.Text).Trim();
            var bounds = toDevice.MapRect(local);
            bounds.Intersect(hit.DeviceClip);
            var live = hit.Node.GetComponent<Tazmorin.Engine.Widgets.Button>() is not { Interactable: false };
            Taps.Add(new Thing(hit.Node.Name, caption, PathOf(hit.Node), new Vector2(p.X, p.Y), bounds, live));
        }
        foreach (var label in stage.FindComponents<Label>())
        {
            if (!label.IsActiveAndEnabled) continue;
            var text = ScreenReader.Plain(label.Text).Trim();
            if (text.Length == 0) continue;
            var at = CentreOf(stage, label.Node);
            if (float.IsNaN(at.X) || !OnScreen(at)) continue;
            Texts.Add(new Thing(label.Node.Name, text, PathOf(label.Node), at));
        }
        var pointer = Find(stage.Root, static n => n.Name == PointerName);
        if (pointer != null)
        {
            var tip = StageRenderer.DrawMatrixOf(pointer, stage.Renderer.Viewport).MapPoint(SKPoint.Empty);
            Pointer = new Vector2(tip.X, tip.Y);
        }
    }

    /// <summary>The guide's pointing finger, drawn over what the guide wants pressed.</summary>
    public const string PointerName = "TutorialPointer";

    public List<Thing> Taps { get; } = [];
    public List<Thing> Texts { get; } = [];
    public Vector2? Pointer { get; }

    static bool OnScreen(Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X <= HeadlessGame.Width && at.Y <= HeadlessGame.Height;

    /// <summary>Whether a thing of that name is drawn below a group of the given name.</summary>
    public static bool Drawn(Stage stage, string group, string name) =>
        Find(stage.Root, n => n.Name == group && n.Children.Any(c => c.Name == name && c.ActiveInHierarchy)) != null;

    /// <summary>The first active node, depth first, that the test accepts.</summary>
    static Node? Find(Node node, Func<Node, bool> test)
    {
        if (!node.ActiveSelf) return null;
        if (test(node)) return node;
        foreach (var child in node.Children)
            if (Find(child, test) is { } found) return found;
        return null;
    }

    /// <summary>Whether a press at the thing's place would land on it, rather than on something drawn over it.</summary>
    public bool Uncovered(Thing thing)
    {
        var index = Taps.IndexOf(thing);
        for (var i = index + 1; i < Taps.Count; i++)
            if (Taps[i].Bounds.Contains(thing.At.X, thing.At.Y) && !Taps[i].Name.StartsWith("Zombie", StringComparison.Ordinal)) return false;
        return true;
    }

    /// <summary>A place on the thing where nothing else is drawn over it: its centre when that is bare, else a bare spot near an edge.</summary>
    public Vector2 BarePlace(Thing thing)
    {
        var index = Taps.IndexOf(thing);
        var b = thing.Bounds;
        Vector2[] candidates = [thing.At, new(b.MidX, b.Top + b.Height * 0.1f), new(b.MidX, b.Bottom - b.Height * 0.1f), new(b.Left + b.Width * 0.1f, b.MidY), new(b.Right - b.Width * 0.1f, b.MidY)];
        foreach (var c in candidates)
        {
            var covered = false;
            for (var i = index + 1; i < Taps.Count && !covered; i++) covered = Taps[i].Bounds.Contains(c.X, c.Y);
            if (!covered) return c;
        }
        return thing.At;
    }

    public Thing? Tap(string name) => Taps.LastOrDefault(t => t.Name == name) is { Name: not null } t ? t : null;

    public IEnumerable<Thing> TapsStarting(string prefix) => Taps.Where(t => t.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>A tappable thing whose own caption is exactly the text.</summary>
    public Thing? Button(string caption) =>
        Taps.LastOrDefault(t => t.Text.Equals(caption, StringComparison.OrdinalIgnoreCase)) is { Name: not null } t ? t : null;

    public bool Sees(string text) => Texts.Any(t => t.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The amount a counter shows, by the name of the counter's group ("Coins", "Skulls", "Cups", "Rubies").</summary>
    public double? Counter(string group) =>
        Texts.FirstOrDefault(t => t.Name == "Amount" && t.Path.Contains("/" + group + "/", StringComparison.Ordinal)) is { Name: not null } t ? Number(t.Text) : null;

    static string PathOf(Node node)
    {
        var names = new List<string>();
        for (var n = node.Parent; n != null; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return "/" + string.Join("/", names) + "/";
    }

    static Vector2 CentreOf(Stage stage, Node node)
    {
        var m = StageRenderer.DrawMatrixOf(node, stage.Renderer.Viewport);
        var r = node.Rect?.DrawRect ?? SKRect.Empty;
        var p = m.MapPoint(new SKPoint(r.MidX, r.MidY));
        return new Vector2(p.X, p.Y);
    }

    static readonly Dictionary<string, double> Orders = BuildOrders();

    static Dictionary<string, double> BuildOrders()
    {
        var orders = new Dictionary<string, double>(StringComparer.Ordinal);
        for (var k = 1; k < 60; k++) orders.TryAdd(ScreenReader.Plain(DoubleExt.NumberOrderName(k)), Math.Pow(1000, k));
        return orders;
    }

    /// <summary>Reads a number as the game prints it: "950", "12,400", "3.25 K", "18 Mega"; none when the text is no number.</summary>
    public static double? Number(string text)
    {
        var t = text.Trim().TrimStart('+', 'x');
        var space = t.IndexOf(' ', StringComparison.Ordinal);
        var scale = 1.0;
        if (space > 0)
        {
            if (!Orders.TryGetValue(t[(space + 1)..].Trim(), out scale)) return null;
            t = t[..space];
        }
        return double.TryParse(t, NumberStyles.Number, CultureInfo.InvariantCulture, out var n) ? n * scale : null;
    }
}
