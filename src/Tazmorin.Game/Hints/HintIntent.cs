using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Challenges;

namespace Tazmorin.Game.Hints;

/// <summary>What a hint says and does: its text, who says it, what it points at, its button and what follows its closing.</summary>
public sealed partial class HintIntent
{
    /// <summary>The text to show, already translated.</summary>
    public string Message = "";
    /// <summary>The text shown once an interstitial tip has paid out.</summary>
    public string MessageAfterShowed = "";
    public InterstitialHintView.Character character = InterstitialHintView.Character.TazmorinBase;
    /// <summary>The challenge or timed task shown in a task hint's panel.</summary>
    public DailyChallengeData? task;
    /// <summary>Seconds on the countdown beside the task; no value hides the countdown.</summary>
    public float? taskCooldown;
    public HintType Type = HintType.Base;
    /// <summary>The button's caption; none shows the translated "Popup/Ok".</summary>
    public string? ButtonText;
    public Node? PointerTarget;
    /// <summary>World offset added to the target's position.</summary>
    public Vector3 PointerOffset;
    /// <summary>Runs once when the hint closes, however it closes.</summary>
    public Action? OnClose;
    /// <summary>Runs when the hint's button is pressed, before it closes.</summary>
    public Action? OnSuccess;
    /// <summary>Asked once a second by the plain hint; true closes it.</summary>
    public Func<bool>? OnCloseCheck;
}
