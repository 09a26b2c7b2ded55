using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Location;

/// <summary>
/// Keeps what never moves on a town's field in the field's two still pictures: the ground and the river bed below the river's ripples,
/// the road, the bridges and the props above them (those that the ripples do not reach join the picture below). A prop is handed back to its own place in the drawing while something that moves
/// and stands behind it (a walker, a building, a prop handed back before it) reaches over it, so that the field looks just as if every
/// piece were drawn in its turn.
/// </summary>
public sealed class FieldStill : Component
{
    /// <summary>Field units a moving thing's box is widened by before it takes a piece out of the picture.</summary>
    public const float TakeMargin = 0.06f;
    /// <summary>Field units it must be clear by before the piece goes back in, so that a walker on the edge does not remake the picture every step.</summary>
    public const float ReturnMargin = 0.25f;
    /// <summary>Depth by which a walker counts as behind a piece before its depth has caught up with its step.</summary>
    public const float DepthSlack = 0.05f;

    static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly HashSet<Node> memberNodes = [];
    readonly List<Member> members = [];
    readonly List<(SKRect Box, float Depth)> moving = [];
    readonly List<int> liveSoFar = [];
    StillPicture? above;
    Node? standing;
    Node? walkers;
    ArtLibrary? library;

    /// <summary>
    /// Takes the visuals of the layers under the moving parts and of those over them (each in tree order, without the parts that move)
    /// into the pictures below and above, and after the latter the props standing among the buildings, in the order they are drawn in.
    /// </summary>
    /// <remarks>
    /// A piece of the upper layers goes into the picture below instead when nothing that moves in the lower layers (the river's ripples)
    /// reaches it, nor any piece before it that stays above: it then looks the same there, and the picture above keeps only what lies over the
    /// ripples, which saves drawing a second screenful of mostly empty picture every frame.
    /// </remarks>
    public void Arrange(StillPicture below, IReadOnlyList<Node> belowLayers, StillPicture over, IReadOnlyList<Node> overLayers, Node standingLayer)
    {
        below.Clear();
        over.Clear();
        members.Clear();
        memberNodes.Clear();
        above = over;
        standing = standingLayer;
        library = ArtLibrary.Of(Stage!);
        below.Add(StillNodes(belowLayers));
        var nodes = StillNodes(overLayers);
        var props = standingLayer.Children.Where(static c => c.GetComponent<BuildingView>() == null);
        // The order the depth-sorted layer draws them in: further first, equal depths in tree order.
        nodes.AddRange(props.Select((node, index) => (node, index)).OrderByDescending(static p => p.node.LocalPosition.Z).ThenBy(static p => p.index).Select(static p => p.node));

        var ripples = MovingBoxes(belowLayers);
        var staying = new List<SKRect>();
        var lowered = new List<Node>();
        var kept = new List<Node>();
        foreach (var node in nodes)
        {
            // A piece whose extent cannot be told may cover anything; one that shows nothing is in nobody's way.
            var box = BoxOf(node, self: true) ?? Everywhere;
            if (box.IsEmpty || (!ripples.Exists(r => r.IntersectsWith(box)) && !staying.Exists(s => s.IntersectsWith(box)))) lowered.Add(node);
            else
            {
                kept.Add(node);
                staying.Add(box);
            }
        }
        var first = below.MemberCount;
        below.Add(lowered);
        over.Add(kept);
        // In the order they are drawn in: the lowered pieces with the picture below, then the picture above.
        for (var i = first; i < below.MemberCount; i++) AddMember(below, i, standingLayer);
        for (var i = 0; i < over.MemberCount; i++) AddMember(over, i, standingLayer);
    }

    void AddMember(StillPicture picture, int index, Node standingLayer)
    {
        var node = picture.MemberNode(index);
        memberNodes.Add(node);
        members.Add(new Member(BoxOf(node, self: true) ?? SKRect.Empty, node.LocalPosition.Z, IsProp: node.Parent == standingLayer, picture, index));
    }

    // The boxes of what moves among the lower layers (everywhere, when one cannot be told).
    List<SKRect> MovingBoxes(IReadOnlyList<Node> layers)
    {
        var boxes = new List<SKRect>();
        foreach (var layer in layers) AddMovingParts(layer, boxes);
        return boxes;
    }

    void AddMovingParts(Node node, List<SKRect> boxes)
    {
        if (node.GetComponent<BuildingPart>() != null)
        {
            // Widened by as far as its motion may take it: a turn about any point of its box, a puff's rise, and its rest width.
            var box = BoxOf(node, self: false) ?? Everywhere;
            var reach = MathF.Sqrt(box.Width * box.Width + box.Height * box.Height) + PartMotions.PuffRise + TakeMargin;
            box.Inflate(reach, reach);
            boxes.Add(box);
            return;
        }
        foreach (var child in node.Children) AddMovingParts(child, boxes);
    }

    static List<Node> StillNodes(IReadOnlyList<Node> layers)
    {
        var nodes = new List<Node>();
        foreach (var layer in layers) Collect(layer, nodes);
        return nodes;
    }

    static void Collect(Node node, List<Node> nodes)
    {
        if (node.GetComponent<BuildingPart>() != null) return;
        if (node.Components.Any(static c => c is Visual)) nodes.Add(node);
        foreach (var child in node.Children) Collect(child, nodes);
    }

    protected override void OnLateFrame()
    {
        if (above == null || standing == null) return;
        GatherMoving();
        liveSoFar.Clear();
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            var live = member.Box.IsEmpty || Blocked(member, member.Picture.IsLive(member.Index) ? ReturnMargin : TakeMargin);
            member.Picture.SetLive(member.Index, live);
            if (live) liveSoFar.Add(i);
        }
    }

    bool Blocked(Member member, float margin)
    {
        var box = member.Box;
        for (var k = 0; k < liveSoFar.Count; k++)
        {
            var other = members[liveSoFar[k]].Box;
            if (other.IsEmpty || other.IntersectsWith(box)) return true;
        }
        if (!member.IsProp) return false;
        for (var k = 0; k < moving.Count; k++)
        {
            var (near, depth) = moving[k];
            if (depth < member.Depth - DepthSlack) continue;
            near.Inflate(margin, margin);
            if (near.IntersectsWith(box)) return true;
        }
        return false;
    }

    // Everything among the props that is not in the picture: buildings, walkers, effects.
    void GatherMoving()
    {
        moving.Clear();
        if (!walkers.Exists()) walkers = Node.Find(Zombies.ZombieController.HolderName);
        AddMoving(standing!);
        if (walkers != null) AddMoving(walkers);
    }

    void AddMoving(Node layer)
    {
        for (var i = 0; i < layer.ChildCount; i++)
        {
            var child = layer.GetChild(i);
            if (!child.ActiveInHierarchy || memberNodes.Contains(child)) continue;
            moving.Add((BoxOf(child, self: false) ?? Everywhere, child.LocalPosition.Z));
        }
    }

    /// <summary>The box, in the field's drawing space, of what the node (and, unless only its own, its subtree) shows now; none when a visual's extent cannot be told.</summary>
    SKRect? BoxOf(Node node, bool self)
    {
        var box = SKRect.Empty;
        return Add(node, self, ref box) ? box : null;
    }

    bool Add(Node node, bool self, ref SKRect box)
    {
        if (!node.ActiveInHierarchy) return true;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Visual visual || visual is StillPicture || !visual.IsActiveAndEnabled) continue;
            if (StillPicture.LocalBounds(visual, library!) is not { } local) return false;
            if (local.IsEmpty) continue;
            var mapped = StillPicture.Relative(Node, node).MapRect(local);
            box = box.IsEmpty ? mapped : SKRect.Union(box, mapped);
        }
        if (self) return true;
        for (var i = 0; i < node.ChildCount; i++)
            if (!Add(node.GetChild(i), false, ref box)) return false;
        return true;
    }

    readonly record struct Member(SKRect Box, float Depth, bool IsProp, StillPicture Picture, int Index);
}
