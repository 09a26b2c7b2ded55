using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Popups;

/// <summary>The input blocker shown during long operations, held by its caller as a scope that closes it on every exit path.</summary>
/// <example><code>using var blocker = navigation.Push&lt;BlockerScreen, BlockerIntent&gt;(new BlockerIntent { State = BlockerScreen.TypeState.Boat });</code></example>
public partial class BlockerScreen : UIScreen<BlockerIntent>, IDisposable
{
    /// <summary>The switch of the blocker's looks, one per state.</summary>
    public sealed class TypeStateStates : UIStates<TypeState>;

    public UIStates<TypeState> stateStates = new TypeStateStates();
    public Label? titleText;

    protected override void Prepare() => stateStates.SetState(TypeState.Basic);

    public override void Refresh()
    {
        stateStates.SetState(Model?.State ?? TypeState.Basic);
        SetTitle(Model?.Title);
    }

    /// <summary>Shows a stage of the long operation; none shows the text of "Popup/Loading".</summary>
    public void SetTitle(string? title)
    {
        if (titleText != null) titleText.Text = title ?? PopupTexts.ToText(PopupTexts.Loading);
    }

    /// <summary>Closes the blocker; a second time does nothing.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Close();
    }
}
