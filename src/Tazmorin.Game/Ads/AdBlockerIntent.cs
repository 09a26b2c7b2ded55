namespace Tazmorin.Game.Ads;

/// <summary>The ad waiting screen's model: what runs when the reward is earned, and what runs when it is not.</summary>
public sealed class AdBlockerIntent(Action? onSuccess, Action? onCancel)
{
    public Action? onSuccess = onSuccess;
    public Action? onCancel = onCancel;
}
