using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Zombies;

// Zombies leaving the field for a while, and the splash of one landing in the river.
public sealed partial class ZombieController
{
    public ZombieWalking HideZombie(ZombieWalking zombie)
    {
        if (!zombie.Exists()) return zombie;
        zombie.Node.SetActive(false);
        hiddenZombies.Add(zombie);
        return zombie;
    }

    /// <summary>Brings the zombie back after the time-out, at a start point unless a callback places it.</summary>
    public ZombieWalking ShowZombie(ZombieWalking zombie, float timeout, Action<ZombieWalking>? callback = null)
    {
        if (!zombie.Exists()) return zombie;
        hiddenZombies.Remove(zombie);
        Return(zombie, timeout, callback).Forget();
        return zombie;
    }

    async Task Return(ZombieWalking zombie, float timeout, Action<ZombieWalking>? callback)
    {
        if (timeout > 0) await Waits.Delay((int)(timeout * 1000));
        if (!zombie.Exists()) return;
        zombie.Node.SetActive(true);
        if (callback != null) callback(zombie);
        else SetupOutsidePosition(zombie);
    }

    public void MakePluhEffect(Vector3 position)
    {
        if (BasicLayer.Instance?.riverPluhEffect is not { } template || MainScreen.ActiveObject is not { } screen) return;
        template.Instantiate(screen.Node).Show(position, false, true);
    }

    /// <summary>The puff where a tapped zombie vanishes.</summary>
    public void MakePopEffect(Vector3 position)
    {
        if (popEffect == null || MainScreen.ActiveObject is not { } screen) return;
        popEffect.Instantiate(screen.Node).Show(position, false, true);
    }

    /// <summary>The first zombie within the touch radius of the point, measured flat.</summary>
    public ZombieWalking? GetZombieByPoint(Vector3 point)
    {
        var probe = new Vector2(point.X, point.Y - touchZombieOffset);
        foreach (var zombie in zombies)
        {
            if (!zombie.Exists()) continue;
            var p = NodeSpace.WorldPosition(zombie.Node);
            if (Vector2.Distance(new Vector2(p.X, p.Y), probe) < touchZombieRadius) return zombie;
        }
        return null;
    }
}
