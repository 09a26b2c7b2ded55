using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Core;

// The designer's setup of the towns' zombie crowds.
public partial class GameManager
{
    public ZombieOnMapConfig zombieOnMapConfig = new();
}
