using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>A tip over the screens: shows its message, sounds unless silent, and goes away by itself.</summary>
public sealed class TipView : UIView<TipData>
{
    public required Label messageText;
    /// <summary>Seconds a tip stays when it names no time of its own.</summary>
    public float defaultHideTimeout = 5;
    public IAudioHit? audioOnStart;

    protected override void Prepare() => HideLater(Model?.HideTimeout ?? defaultHideTimeout).Forget();

    async Task HideLater(float seconds)
    {
        await Waits.Delay(CurrencyCredit.Milliseconds(seconds));
        if (Node.Exists()) Node.Destroy();
    }

    public override void Refresh()
    {
        if (Model is not { } tip) return;
        messageText.Text = tip.Message;
        if (!tip.silent && audioOnStart != null) AudioSourcesManager.Play(audioOnStart);
    }
}
