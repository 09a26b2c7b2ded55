using System.Numerics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Zombies;

// Dropping in from above, the landing (in the river or on dry ground), and the drag that lifts a zombie over a building.
public sealed partial class ZombieWalking
{
    /// <summary>A fall hangs still this long before it drops.</summary>
    public const float FallHangSeconds = 0.5f;
    /// <summary>A fall has landed when the squared distance left is below this.</summary>
    public const float LandedSquared = 0.01f;
    /// <summary>Seconds a landed zombie stands before it chooses.</summary>
    public const float LandedIdle = 0.5f;
    /// <summary>Seconds a zombie that fell in the river stays away.</summary>
    public const float RiverReturnSeconds = 15;
    /// <summary>How far below the landing point the splash shows.</summary>
    public const float SplashDrop = 0.2f;
    /// <summary>How far above a highlighted building's foot a zombie dropped on it lands.</summary>
    public const float BuildingLandLift = 0.4f;
    /// <summary>How fast a dragged zombie follows the pointer, per second.</summary>
    public const float DragFollowRate = 20;
    /// <summary>How far below the dragged zombie, in dragging heights, the building it would land on is looked for.</summary>
    public const float DragPickDepth = 1.3f;

    public Vector3 draggingPoint;
    public float fallingSpeed;
    public Vector3 fallingTarget;
    public Action? fallingCallback;
    public float fallingTimeStart;
    BuildingView? _draggingSelectedBuilding;

    public BuildingView? DraggingSelectedBuilding
    {
        get => _draggingSelectedBuilding;
        set
        {
            if (_draggingSelectedBuilding == value) return;
            if (_draggingSelectedBuilding.Exists()) _draggingSelectedBuilding!.Selected = false;
            _draggingSelectedBuilding = value;
            if (value.Exists()) value!.Selected = true;
        }
    }

    static float DraggingHeight => GameManager.Instance?.draggingHeight ?? 2;

    /// <summary>Lifts the zombie off the ground and lets it fall: onto the highlighted building, else straight down by the dragging height.</summary>
    public void SetFallState()
    {
        SetOverGround();
        var building = DraggingSelectedBuilding;
        DraggingSelectedBuilding = null;
        var landing = Position - new Vector3(0, DraggingHeight, 0);
        if (building.Exists()) landing = NodeSpace.WorldPosition(building!.Node) + new Vector3(0, BuildingLandLift, 0);
        SetFallingAction(landing, () => Landed().Forget());
    }

    public void SetOverGround()
    {
        Movable.SetOnOverGround(true);
        action = Status.Dragging;
        if (Depth is { } depth)
        {
            depth.UseStaticDepth = true;
            depth.StaticDepth = 0;
        }
        if (hitArea != null) hitArea.Enabled = false;
    }

    public void SetFallingAction(Vector3 point, Action callback)
    {
        action = Status.Falling;
        fallingTimeStart = Now;
        fallingSpeed = 0;
        var z = Depth?.master?.GetPosition(point).Z ?? 0;
        if (Depth is { } depth)
        {
            depth.UseStaticDepth = true;
            depth.StaticDepth = z;
        }
        fallingTarget = new Vector3(point.X, point.Y, z);
        var local = Node.LocalPosition;
        Node.LocalPosition = new Vector3(local.X, local.Y, z);
        fallingCallback = () =>
        {
            if (Depth is { } item) item.UseStaticDepth = false;
            callback();
        };
    }

    void FallStep()
    {
        if (Now < fallingTimeStart + FallHangSeconds) return;
        var dt = Stage!.Clock.DeltaTime;
        var here = Position;
        var next = MoveTowards(here, fallingTarget, fallingSpeed * dt);
        NodeSpace.SetWorldPosition(Node, next);
        fallingSpeed += fallingGravity * dt;
        if (Vector3.DistanceSquared(next, fallingTarget) < LandedSquared)
        {
            action = Status.Idle;
            fallingCallback?.Invoke();
        }
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length == 0 ? to : from + d / length * step;
    }

    async Task Landed()
    {
        Movable.SetOnOverGround(false);
        if (hitArea != null) hitArea.Enabled = true;
        await Waits.Delay(1);
        if (!this.Exists()) return;
        var controller = Controller;
        if (controller?.riverTrigger is { } river && river.Contains(Position))
        {
            Log.Info("Ploooooh! " + Node.Name);
            controller.MakePluhEffect(fallingTarget - new Vector3(0, SplashDrop, 0));
            controller.HideZombie(this);
            controller.ShowZombie(this, RiverReturnSeconds);
            return;
        }
        Movable.SetTarget(Position);
        WaitSameTime(LandedIdle);
    }

    /// <summary>Moves the point a drag leads the zombie to (nothing starts a drag yet).</summary>
    public void DragTo(Vector3 worldPoint) => draggingPoint = worldPoint + draggingOffeset;

    void DragStep()
    {
        var t = Math.Clamp(DragFollowRate * Stage!.Clock.DeltaTime, 0, 1);
        NodeSpace.SetWorldPosition(Node, Vector3.Lerp(Position, draggingPoint, t));
        if (!Stage.Input.IsPointerDown)
        {
            Log.Info("Zombie drag End");
            SetFallState();
            return;
        }
        if (!UpdateTimeout.IsDue(draggingSelectTimeout)) return;
        var probe = draggingPoint - new Vector3(0, DragPickDepth * DraggingHeight, 0);
        BuildingView? found = null;
        if ((Node.GetComponentInParent<FieldView>() ?? Stage.Root.GetComponentInChildren<FieldView>()) is { } field)
            foreach (var view in field.BuildingsViews)
            {
                if (!view.IsAvailableToSelect) continue;
                var p = NodeSpace.WorldPosition(view.Node);
                if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(probe.X, probe.Y)) < radiusSelectBuilding)
                {
                    found = view;
                    break;
                }
            }
        DraggingSelectedBuilding = found;
    }
}
