/*
 * Runs one zombie as a small state machine: each frame OnFrame reads action and advances the walk,
 * steps a fall or drag, or picks a new action once actionTimeEnd has passed. FindNextAction draws
 * between standing (WaitSameTime) and walking (FindSameWay). A walk gets a list of waypoint
 * indices from NavigateAssist, and WayToNextPoint hands them to Movable one at a time. SetPoint
 * places the zombie and starts this cycle; a landing on dry ground re-enters it through
 * WaitSameTime. The falling and dragging code shares action, Movable and the hit area with it.
 */
using System.Numerics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Location;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Zombies;

/// <summary>One zombie of the field: idles, wanders from waypoint to waypoint, drops in from above, and is collected for a small reward when pressed.</summary>
public sealed partial class ZombieWalking : Component, IPointerDownHandler
{
    public enum Status
    {
        None = 0,
        Idle = 1,
        Walking = 2,
        Dragging = 3,
        Falling = 4,
    }

    /// <summary>Chance to walk on after a walk, and after anything else.</summary>
    public const float WalkAgainChance = 0.2f, WalkChance = 0.7f;
    public const float IdleMin = 2, IdleMax = 10;
    /// <summary>A walk still under way after this long picks its next action.</summary>
    public const float WalkTimeout = 15;
    /// <summary>Seconds a stuck zombie stands before it chooses again.</summary>
    public const float StuckIdle = 2;
    public const float StuckCheckSeconds = 0.3f, DragSelectSeconds = 0.1f;
    /// <summary>A tapped zombie comes back after a random time in this range.</summary>
    public const float ReturnMin = 10, ReturnMax = 50;
    /// <summary>How far below the zombie's feet its reward bursts.</summary>
    public const float RewardDrop = 0.25f;

    /// <summary>
    /// Falling and Dragging ignore actionTimeEnd and end by their own steps; the other values are
    /// redrawn when that time comes.
    /// </summary>
    public Status action;
    public float actionTimeEnd;
    public int currentWayIndex;
    public int[]? way;
    public Vector3 draggingOffeset;
    public float fallingGravity = 10;
    public float radiusSelectBuilding = 0.6f;
    /// <summary>
    /// The waypoint stood on or headed for; null makes the next walk start from the nearest open
    /// waypoint.
    /// </summary>
    public int? currentIndex;
    /// <summary>The 2D area that takes the press; off while the zombie falls.</summary>
    public CircleHitArea? hitArea;

    Navigate? _nav;
    IsometricMovable? _movable;
    DepthItem? _depth;
    UpdateTimeout? rustedTimeout;
    UpdateTimeout? draggingSelectTimeout;

    /// <summary>
    /// Kept once found; while there is none, each use searches again, the parent controller's graph
    /// first.
    /// </summary>
    public Navigate? Nav => _nav ??= Node.GetComponentInParent<ZombieController>()?.Nav ?? Stage?.Root.GetComponentInChildren<Navigate>();
    public IsometricMovable Movable => _movable ??= GetComponent<IsometricMovable>()!;
    public DepthItem? Depth => _depth ??= GetComponent<DepthItem>();
    ZombieController? Controller => Node.GetComponentInParent<ZombieController>() ?? ZombieController.Instance;

    float Now => (float)Stage!.Clock.Time;

    Vector3 Position => NodeSpace.WorldPosition(Node);

    protected override void OnCreated() => hitArea ??= GetComponent<CircleHitArea>();

    protected override void OnStarted()
    {
        rustedTimeout = UpdateTimeout.FromSeconds(StuckCheckSeconds);
        draggingSelectTimeout = UpdateTimeout.FromSeconds(DragSelectSeconds);
        // A zombie already given a point or a fall has left None, and placing it again here would
        // make it jump.
        if (action == Status.None && Nav is { } nav && nav.GetActivePoints() is { Length: > 0 } open)
            SetPoint(open[Stage!.Random.Range(0, open.Length)]);
    }

    public void SetPoint(NavigatePoint point)
    {
        if (Nav is { } nav) SetPoint(nav.GetPointIndex(point));
    }

    public void SetPoint(int index)
    {
        currentIndex = index;
        if (Nav is { } nav)
        {
            var p = nav.GetPointPosition(index);
            NodeSpace.SetWorldPosition(Node, new Vector3(p.X, p.Y, Node.LocalPosition.Z));
        }
        FindNextAction();
    }

    /// <summary>
    /// Reads the action being left, so a caller must not change it first: a draw of 0.5 after a
    /// walk stands still (0.2), but after an idle it walks on (0.7).
    /// </summary>
    public void FindNextAction()
    {
        var chance = action == Status.Walking ? WalkAgainChance : WalkChance;
        if (Stage!.Random.Value < chance) FindSameWay();
        else WaitSameTime();
    }

    public void WaitSameTime(float? seconds = null)
    {
        action = Status.Idle;
        actionTimeEnd = Now + (seconds ?? Stage!.Random.Range(IdleMin, IdleMax));
    }

    /// <summary>Sets off from the current waypoint (or the nearest open one) toward a random other open waypoint.</summary>
    public void FindSameWay()
    {
        action = Status.Walking;
        actionTimeEnd = Now + WalkTimeout;
        // Cleared before the early returns, so that a walk without a graph or open waypoints
        // cannot follow the previous way.
        way = null;
        if (Nav is not { } nav) return;
        var lengths = nav.GetWayLengthMatrix();
        var active = nav.pointsActive;
        if (active.Count == 0) return;
        var start = currentIndex is { } index ? nav.GetPoint(index) : null;
        if (start == null || start.Disabled) start = Nearest(active);
        var startIndex = nav.GetPointIndex(start);
        // The start is taken off the count only when it is in the list, so that the draw below
        // always matches a waypoint.
        var others = active.Contains(start) ? active.Count - 1 : active.Count;
        NavigatePoint? target = null;
        if (others > 0)
        {
            // The start is skipped without using up the draw: with A, B, C open and B the start, a
            // draw of 1 passes A, skips B and takes C.
            var pick = Stage!.Random.Range(0, others);
            foreach (var point in active)
            {
                if (point == start) continue;
                if (pick-- == 0)
                {
                    target = point;
                    break;
                }
            }
        }
        // With no target, way stays null and WayToNextPoint returns false; OnFrame then draws a
        // new action once Movable has no target.
        var targetIndex = target == null ? -1 : nav.GetPointIndex(target);
        currentIndex = startIndex;
        way = targetIndex < 0 ? null : NavigateAssist.FindWay(lengths, startIndex, targetIndex);
        if (way == null || way.Length == 0)
            Log.Warning($"Way is Empty! (from {startIndex}/{start.Name} to {targetIndex}/{target?.Name}");
        // Entry 0 is the start itself, and WayToNextPoint steps on before it reads: for the way 4,
        // 7, 2 the first target is 7.
        currentWayIndex = 0;
        WayToNextPoint();
    }

    /// <summary>
    /// Compares squared flat distances, ignoring Z; the first of equals wins. The list must not be
    /// empty.
    /// </summary>
    NavigatePoint Nearest(List<NavigatePoint> active)
    {
        var here = Position;
        var best = active[0];
        var bestDistance = float.PositiveInfinity;
        foreach (var point in active)
        {
            var p = NodeSpace.WorldPosition(point.Node);
            var d = (p.X - here.X) * (p.X - here.X) + (p.Y - here.Y) * (p.Y - here.Y);
            if (d < bestDistance)
            {
                best = point;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>Heads for the next waypoint of the way; false when there is none left.</summary>
    public bool WayToNextPoint()
    {
        if (way == null) return false;
        currentWayIndex++;
        if (currentWayIndex >= way.Length) return false;
        // Set on setting off, not on arrival, so a walk redrawn midway is planned from the
        // waypoint being approached.
        currentIndex = way[currentWayIndex];
        if (Nav is { } nav) Movable.SetTarget(nav.GetPointPosition(way[currentWayIndex]));
        return true;
    }

    public void OnPointerDown(PointerEventData data) => ZombieCollected();

    /// <summary>The player pressed the zombie: it vanishes for a while and leaves a small reward.</summary>
    public void ZombieCollected()
    {
        EventListenerManager.LogLoggedEvent(GameEvents.CollectedZoombie);
        var at = Position;
        var controller = Controller;
        if (controller != null)
        {
            controller.MakePopEffect(at);
            // Hiding goes first because ShowZombie takes the zombie off hiddenZombies at once,
            // though it reappears only after the delay; in the other order it would stay listed.
            controller.HideZombie(this);
            controller.ShowZombie(this, Stage!.Random.Range(ReturnMin, ReturnMax));
        }
        var bonus = MainScreen.ActiveObject?.Location?.bonusesModifier ?? 1;
        GameManager.Instance?.OnCollectItemAffect(at - new Vector3(0, RewardDrop, 0), 1, bonus);
    }

    protected override void OnFrame()
    {
        // Runs before the switch, so when a walk ends here the switch already sees the new action
        // and its end time.
        if (action == Status.Walking)
        {
            if (Movable.IsMovingToTarget)
            {
                if (UpdateTimeout.IsDue(rustedTimeout) && Movable.IsRested)
                {
                    // At rest with a target still unreached means stuck; forgetting the waypoint
                    // makes the next walk start from wherever is nearest.
                    currentIndex = null;
                    Movable.SetTarget(Position);
                    WaitSameTime(StuckIdle);
                }
            }
            else if (!WayToNextPoint()) FindNextAction();
        }
        switch (action)
        {
            case Status.Falling:
                FallStep();
                break;
            case Status.Dragging:
                DragStep();
                break;
            default:
                // Also cuts off a long walk: one begun at 40 s is redrawn at 55 s even if its
                // target is not reached.
                if (Now >= actionTimeEnd) FindNextAction();
                break;
        }
    }
}
