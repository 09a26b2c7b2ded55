/*
 * Hides the object through its group opacity, then tweens it to full; with the defaults it is
 * fully shown 3 seconds after starting.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Effects;

/// <summary>Fades its object in after a delay when it starts.</summary>
public sealed class FadeDelay : Component
{
    public float ShowDelay = 1;
    public float ShowTime = 2;

    protected override void OnStarted()
    {
        var group = GetComponent<GroupOpacity>() ?? Node.AddComponent(new GroupOpacity());
        // Zeroed now, because the tween changes nothing until ShowDelay has passed.
        group.Alpha = 0;
        Tweens.To(() => group.Alpha, v => group.Alpha = v, 1, ShowTime).SetDelay(ShowDelay).BindTo(Node);
    }
}
