using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Hints;

/// <summary>A speech bubble over the top screen: a message, a pointer at something and a button; it closes once, however it closes.</summary>
public partial class HintView : UIView<HintIntent>, IDisposable
{
    public const string OkKey = "Popup/Ok";
    /// <summary>Seconds between two asks of the intent's close check.</summary>
    public const float CloseCheckSeconds = 1;
    /// <summary>A pointer whose world y lies above this points up from below its target.</summary>
    public const float PointerFlipAboveY = 4;

    public Label? MessageText;
    public Label? ButtonText;
    public Node? Pointer;
    public UIStatesBool? HasPointerState;
    public HintTypeStates? TypeState;

    readonly UpdateTimeout closeCheckTimeout = UpdateTimeout.FromSeconds(CloseCheckSeconds);

    public bool Closed { get; private set; }
    public bool hintClicked { get; protected set; }

    protected override void Prepare()
    {
        HasPointerState?.SetState(false);
        TypeState?.SetState(HintIntent.HintType.Base);
        hintClicked = false;
    }

    public override void Refresh()
    {
        if (Model is not { } intent) return;
        if (MessageText != null) MessageText.Text = intent.Message;
        if (ButtonText != null) ButtonText.Text = intent.ButtonText ?? TextsManagerStatic.ToText(OkKey);
        if (intent.PointerTarget is { } target && Pointer != null && target.Exists())
        {
            NodeSpace.SetWorldPosition(Pointer, NodeSpace.WorldPosition(target) + intent.PointerOffset);
            Pointer.LocalScale = NodeSpace.WorldPosition(Pointer).Y > PointerFlipAboveY ? new Vector3(1, -1, 1) : Vector3.One;
            HasPointerState?.SetState(true);
        }
        TypeState?.SetState(intent.Type);
    }

    protected override void OnFrame()
    {
        if (Closed || !closeCheckTimeout.Check) return;
        if (Model?.OnCloseCheck is { } check && check()) Close();
    }

    public virtual void OnHintClickButton()
    {
        if (Closed) return;
        hintClicked = true;
        Model?.OnSuccess?.Invoke();
        Close();
    }

    public void OnCloseButton() => Close();

    public virtual void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Only the first call acts: marks the hint closed, runs its close action and removes it.</summary>
    public void Close()
    {
        if (Closed) return;
        Closed = true;
        Model?.OnClose?.Invoke();
        if (Node.Exists()) Node.Destroy();
    }
}
