using System.Text.RegularExpressions;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;

namespace Tazmorin.Game.Consent;

/// <summary>Makes the links of a text clickable: colours and underlines them, turns plain addresses into short links, and opens the page under the pointer.</summary>
public partial class LinkHandler : Component, IPointerClickHandler
{
    /// <summary>Longest address shown whole; a longer one shows its start, "..." and its end.</summary>
    public const int ShortLinkLength = 28;
    const int ShortLinkHead = 9;
    const int ShortLinkTail = 16;

    public Label? textMessage;
    public SKColor urlColor = SKColor.Parse("#3fadf5");
    public string? sound;
    public readonly Dictionary<string, string> linkToUrl = [];

    [GeneratedRegex(@"((http://|https://|www\.)([A-Z0-9.-:]{1,})\.[0-9A-Z?;~&#=\-_\./]{2,})", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex AddressPattern();

    /// <summary>Fills the two pages of the game's site, from the site address in the settings.</summary>
    public void SetSite(string siteAddress)
    {
        var site = siteAddress.TrimEnd('/');
        linkToUrl["privacy"] = site + "/privacypolicy";
        linkToUrl["terms"] = site + "/termsconditions";
    }

    string Colour => $"#{urlColor.Red:X2}{urlColor.Green:X2}{urlColor.Blue:X2}{urlColor.Alpha:X2}";

    protected override void OnStarted()
    {
        textMessage ??= GetComponent<Label>();
        if (textMessage == null) return;
        textMessage.Text = Highlight(textMessage.Text, Colour);
    }

    /// <summary>Colours and underlines every link tag, and makes every plain address a short link.</summary>
    public static string Highlight(string text, string colour)
    {
        text = text.Replace("<link=\"", $"<{colour}><u><link=\"", StringComparison.Ordinal).Replace("</link>", "</link></u></color>", StringComparison.Ordinal);
        return AddressPattern().Replace(text, m => ShortLink(m.Value, colour));
    }

    /// <summary>A link to the address, shown whole up to 28 characters, else as its first 9, "..." and its last 16.</summary>
    public static string ShortLink(string address, string colour)
    {
        var shown = address.Length > ShortLinkLength ? address[..ShortLinkHead] + "..." + address[^ShortLinkTail..] : address;
        return string.Format("<{2}><u><link=\"{0}\">{1}</link></u></color>", address, shown, colour);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (textMessage == null) return;
        var toLocal = StageRenderer.DrawMatrixOf(textMessage.Node, Stage!.Renderer.Viewport);
        if (!toLocal.TryInvert(out var inverse)) return;
        var local = inverse.MapPoint(new SKPoint(eventData.DevicePosition.X, eventData.DevicePosition.Y));
        var id = textMessage.LinkAt(local);
        if (string.IsNullOrEmpty(id)) return;
        OpenLink(id);
    }

    /// <summary>Opens a link by its id or address: known ids become their pages; only web addresses are opened.</summary>
    public void OpenLink(string id)
    {
        SimpleSound.PlayClick();
        Log.Info($"Open link {id}");
        var address = linkToUrl.TryGetValue(id, out var page) ? page : id;
        if (!address.StartsWith("http", StringComparison.OrdinalIgnoreCase) && !address.StartsWith("www.", StringComparison.OrdinalIgnoreCase)) return;
        WebAddress.Open(Stage!, address);
    }

}
