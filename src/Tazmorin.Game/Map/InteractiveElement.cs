using System.Numerics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Map;

/// <summary>A collectible dropped onto the revealed map: the first touch gives a small reward at its place and removes it; untouched, it goes away by itself.</summary>
public sealed class InteractiveElement : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    const int TouchDelayMs = 1;
    const float MillisecondsPerSecond = 1000;

    /// <summary>Seconds before an untouched element removes itself; 0 or less keeps it until touched.</summary>
    public float autoDestroyTimeout;
    /// <summary>Seconds between the touch and the removal, for the element's own touch animation.</summary>
    public float destroyDelay;
    /// <summary>Where the reward is shown from; the element itself when unset.</summary>
    public Node? displayedTransform;
    public bool groundOnly;
    public bool influencedOnly;
    public bool clicked;

    /// <summary>Raised once, at the touch that gives the reward (the element's look and sound follow it).</summary>
    public event Action? Collected;

    protected override void OnStarted() => AutoDestroyAfterTimeout().Forget();

    async Task AutoDestroyAfterTimeout()
    {
        if (autoDestroyTimeout <= 0) return;
        await Waits.Delay((int)(autoDestroyTimeout * MillisecondsPerSecond));
        if (!clicked) AutoDestroy();
    }

    public void OnPointerDown(PointerEventData data) => ClickSoon().Forget();

    async Task ClickSoon()
    {
        await Waits.Delay(TouchDelayMs);
        OnClickButton();
    }

    public void OnClickButton()
    {
        if (clicked || IsDestroyed) return;
        clicked = true;
        GameManager.Instance?.OnCollectItemAffect(RewardPosition(), 1, 1);
        Collected?.Invoke();
        RemoveAfterDelay().Forget();
    }

    async Task RemoveAfterDelay()
    {
        if (destroyDelay > 0) await Waits.Delay((int)(destroyDelay * MillisecondsPerSecond));
        AutoDestroy();
    }

    Vector3 RewardPosition()
    {
        var from = displayedTransform ?? Node;
        var p = Engine.Animation.RootSpace.ToRoot(from, Vector2.Zero);
        return new Vector3(p, 0);
    }

    // A drag that begins on the element is taken here so that it moves nothing.
    public void OnBeginDrag(PointerEventData data) { }

    public void OnDrag(PointerEventData data) { }

    public void AutoDestroy()
    {
        if (!Node.IsDestroyed) Node.Destroy();
    }
}
