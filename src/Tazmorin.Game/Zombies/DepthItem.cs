using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Zombies;

/// <summary>Gives its node the depth of its height on the screen (or a fixed one), and follows when the node moves up or down.</summary>
/// <remarks>The depth is the node's z, which a depth-sorted parent draws by.</remarks>
public sealed class DepthItem : Component
{
    public bool UseStaticDepth;
    public float StaticDepth;
    public DepthMaster? master;
    public float lastYPoint;

    protected override void OnCreated()
    {
        if (Node.GetComponentInParent<DepthIgnore>() != null)
        {
            Enabled = false;
            return;
        }
        master = Node.GetComponentInParent<DepthMaster>() ?? Stage!.Root.GetComponentInChildren<DepthMaster>();
        if (master == null)
        {
            Log.Error("DepthItem: Not found DepthMaster object");
            Enabled = false;
            return;
        }
        RefreshDepth();
    }

    public void RefreshDepth()
    {
        if (master == null) return;
        var position = NodeSpace.WorldPosition(Node);
        var depth = master.GetPosition(position, UseStaticDepth ? StaticDepth : null).Z;
        var local = Node.LocalPosition;
        Node.LocalPosition = new(local.X, local.Y, depth);
        lastYPoint = position.Y;
    }

    protected override void OnLateFrame()
    {
        if (master == null) return;
        if (master.UpdateEveryFrame || NodeSpace.WorldPosition(Node).Y != lastYPoint) RefreshDepth();
    }
}
