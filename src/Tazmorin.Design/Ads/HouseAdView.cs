using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Popups;

namespace Tazmorin.Design.Ads;

/// <summary>
/// A full-screen house ad on screen: the ring counts its seconds down, the close button ends it at any time.
/// Reaching the end is watching it (a rewarded ad's reward is earned); the ad then leaves by itself after a short beat.
/// </summary>
public sealed class HouseAdView : Component
{
    /// <summary>How long the finished ad stays to show that it is done, and how long each new second's number takes to settle.</summary>
    public const float EndBeatSeconds = 0.9f, TickPopSeconds = 0.25f;
    /// <summary>How much larger a new second's number starts.</summary>
    public const float TickPop = 0.3f;
    public const string RewardSound = "ad_reward";
    /// <summary>The advert card grows to its size as the ad opens.</summary>
    public const float OpenSeconds = 0.3f, OpenFromScale = 0.85f;

    public required Image ring;
    public required Label countText;
    public required Button closeButton;
    /// <summary>Shown once the ad has been watched to the end.</summary>
    public Node? doneMark;
    /// <summary>The line under the poster: what watching gives, then that it was given.</summary>
    public Label? hintText;
    public string? doneHint;
    public float seconds = 5;
    public Node? card;

    /// <summary>The ad has left the screen; true when it was watched to the end.</summary>
    public event Action<bool>? Finished;

    /// <summary>The countdown reached its end.</summary>
    public event Action? Watched;

    float elapsed;
    float sinceTick;
    int shownCount = -1;
    bool watched;
    bool finished;
    float endBeat;

    public bool IsWatched => watched;

    protected override void OnCreated() => closeButton.Clicked += OnClose;

    protected override void OnFrame()
    {
        if (finished) return;
        var delta = Stage!.Clock.DeltaTime;
        if (watched)
        {
            endBeat += delta;
            if (endBeat >= EndBeatSeconds) Finish();
            return;
        }
        elapsed += delta;
        sinceTick += delta;
        if (card != null)
        {
            var open = OpenFromScale + (1 - OpenFromScale) * Ease.OutBack.Apply(Math.Min(1, elapsed / OpenSeconds));
            card.LocalScale = new Vector3(open, open, 1);
        }
        var left = Math.Max(0, seconds - elapsed);
        ring.FillAmount = seconds > 0 ? left / seconds : 0;
        var count = (int)Math.Ceiling(left);
        if (count != shownCount)
        {
            shownCount = count;
            sinceTick = 0;
            countText.Text = count.ToString(CultureInfo.InvariantCulture);
        }
        var pop = 1 + TickPop * Math.Max(0, 1 - sinceTick / TickPopSeconds);
        countText.Node.LocalScale = new Vector3(pop, pop, 1);
        if (left <= 0) OnWatched();
    }

    void OnWatched()
    {
        watched = true;
        countText.Node.SetActive(false);
        doneMark?.SetActive(true);
        if (hintText != null && doneHint != null) hintText.Text = doneHint;
        UiSounds.Play(RewardSound);
        Watched?.Invoke();
    }

    void OnClose()
    {
        if (finished) return;
        Finish();
    }

    void Finish()
    {
        finished = true;
        Finished?.Invoke(watched);
    }
}
