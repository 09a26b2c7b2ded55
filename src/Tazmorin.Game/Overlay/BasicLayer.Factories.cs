using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Overlay;

// The shared effects: each call makes a fresh copy that shows nothing until it is shown.
public sealed partial class BasicLayer
{
    /// <summary>A new, inactive copy of the template under the navigation's root.</summary>
    public T MakeSimpleEffect<T>(Template<T> template) where T : Component =>
        template.Instantiate(SimpleNavigation.Instance?.Node ?? Node, active: false);

    T? Make<T>(Template<T>? template) where T : Component => template == null ? null : MakeSimpleEffect(template);

    public CoinBurshEffect? MakeCoinBrushEffect() => Make(burshEffect);
    public CoinBurshEffect? MakeSkullBrushEffect() => Make(skullBrushEffect);
    public CoinBurshEffect? MakeSkullBlueBrushEffect() => Make(skullBlueBrushEffect);
    public CoinBurshEffect? MakeRubyBrushEffect() => Make(rubyBrushEffect);
    public BurshEffect? SpendCoinBrushEffect() => Make(burshSpendCoinEffect);

    /// <summary>A burst of coins leaving a point of the interface view, as the player pays for something.</summary>
    public static void SpendCoins(Vector3 position, int count) => Instance?.SpendCoinBrushEffect()?.Show(position, count);
    public BurshEffect? SpendRubyBrushEffect() => Make(burshSpendRubyEffect);
    public AppendEffect? MakeAppendEffect() => Make(appendEffect);
    public AppendEffect? MakeAppendEffectV2() => Make(appendEffectV2);
    public AppendEffect? MakeAppendEffectV3() => Make(appendEffectV3);
}
