using Tazmorin.Game.Challenges;

namespace Tazmorin.Game.Tutorial;

// What a task hint carries: the speaker, the message, the task with its countdown, and what runs when it closes.
public sealed partial class HintIntent
{
    public string Message = "";
    public InterstitialHintView.Character character;
    public DailyChallengeData? task;
    public float? taskCooldown;
    public Action? OnClose;
}
