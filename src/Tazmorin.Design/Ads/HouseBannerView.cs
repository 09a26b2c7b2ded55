using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Design.Ads;

/// <summary>The house banner strip; a tap on it is reported as a banner click.</summary>
public sealed class HouseBannerView : Component
{
    public required Button button;

    public event Action? Clicked;

    protected override void OnCreated() => button.Clicked += () => Clicked?.Invoke();
}
