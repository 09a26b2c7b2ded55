using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Destruction;
using Tazmorin.Game.Effects;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Design.Destruction;

/// <summary>The storm of a town: the villagers who storm it, and what flies when the buildings come down.</summary>
public static class DestructionTemplates
{
    /// <summary>The villagers at the gates, in bands of four: two steps of their march.</summary>
    static readonly string[][] Bands = [["zombies/mob-1", "zombies/mob-2"], ["zombies/mob-2", "zombies/mob-1"]];

    public static Template<BaseEffect> PeopleAttack => new("PeopleAttack", () =>
    {
        var node = new Node("PeopleAttack");
        node.With(new MobVisual { debrisArt = ["destruction/plank", "destruction/brick"] });
        return node.With(new PeopleAttackEffect
        {
            walkers = Bands,
            fallAt = CityDestruction.StormMs / 1000f,
            stormSound = Sound("MobStorm", "mob_storm"),
            fallSound = Sound("TownFalls", "destroy"),
        });
    });

    static AudioHitInfo Sound(string name, string sound) => AudioHitInfo.Of(name, AudioMixer.StandardNames.Effects, sound);
}
