using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;

namespace Tazmorin.Design.Map;

/// <summary>The treasures the map drops now and then: a raft with a chest and a bottle with a note.</summary>
public static class MapCollectibles
{
    /// <summary>Seconds an untouched treasure stays.</summary>
    public const float StaySeconds = 40;
    /// <summary>Seconds of the puff before a touched treasure goes.</summary>
    public const float PuffSeconds = 0.35f;
    /// <summary>The treasure's size over its art, on the map's cells.</summary>
    public const float Scale = 0.7f;

    public static Template<InteractiveElement> Raft => Make("Raft", ["map/collectible-raft-1", "map/collectible-raft-2"], new Vector2(1.0f, 0.8f));
    public static Template<InteractiveElement> Bottle => Make("Bottle", ["map/collectible-bottle-1", "map/collectible-bottle-2"], new Vector2(0.8f, 0.5f));

    public static Template<InteractiveElement>[] All => [Raft, Bottle];

    static Template<InteractiveElement> Make(string name, string[] frames, Vector2 size) => new(name, () =>
    {
        var node = new Node(name);
        var sprite = node.AddComponent(new SpriteVisual { Art = frames[0], Scale = Scale });
        node.AddComponent(new BoxHitArea { Size = size, Offset = new Vector2(0, size.Y / 3) });
        var element = node.AddComponent(new InteractiveElement { autoDestroyTimeout = StaySeconds, destroyDelay = PuffSeconds });
        node.AddComponent(new CollectibleLook { sprite = sprite, frames = frames, element = element });
        return element;
    });
}
