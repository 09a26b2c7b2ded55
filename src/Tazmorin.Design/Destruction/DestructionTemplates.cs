using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Destruction;
using Tazmorin.Game.Effects;
using Tazmorin.Platform.Audio;

namespace Tazmorin.Design.Destruction;

/// <summary>The storm of a town: its townsfolk, what they carry, and what flies when the buildings come down.</summary>
public static class DestructionTemplates
{
    /// <summary>The townsfolk of the mob, by the names of their walk frames.</summary>
    static readonly string[] Kinds = ["shambler", "girl", "punk", "mummy", "farmer", "builder", "baker"];
    const int WalkFrames = 4;

    public static Template<BaseEffect> PeopleAttack => new("PeopleAttack", () =>
    {
        var node = new Node("PeopleAttack");
        node.With(new MobVisual { debrisArt = ["destruction/plank", "destruction/brick"] });
        return node.With(new PeopleAttackEffect
        {
            walkers = [.. Kinds.Select(static k => Enumerable.Range(1, WalkFrames).Select(f => $"zombies/{k}-walk-{f}").ToArray())],
            carried = ["destruction/torch", "destruction/pitchfork", "destruction/torch"],
            fallAt = CityDestruction.StormMs / 1000f,
            stormSound = Sound("MobStorm", "mob_storm"),
            fallSound = Sound("TownFalls", "destroy"),
        });
    });

    static AudioHitInfo Sound(string name, string sound) => AudioHitInfo.Of(name, AudioMixer.StandardNames.Effects, sound);
}
