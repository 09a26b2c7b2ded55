/*
 * Builds the small world the zombie tests share. The constructor makes the waypoints, links them,
 * adds Navigate and only then puts the root on the stage, so the components start with a complete
 * graph. Tests then add walkers, move time with Run or Stage.Step, and use In for calls that need
 * a current stage. The field owns the stage, so a test must dispose of it.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Tests.Zombies;

/// <summary>A bare stage with a depth master and a waypoint graph laid out by the test, and zombies that walk on it.</summary>
sealed class WalkingField : IDisposable
{
    public const double Frame = 1 / 60.0;

    /// <summary>
    /// The fixed seed keeps what the stage draws from it the same from run to run.
    /// </summary>
    public Stage Stage { get; } = new(new StageOptions { Seed = 7, Log = new MemoryLogSink() });
    public Node Root { get; } = new("Field");
    public Navigate Nav { get; }
    public List<NavigatePoint> Points { get; } = [];

    /// <summary>Waypoints at the given points, linked as the pairs say (the first lists the second).</summary>
    public WalkingField(Vector2[] at, (int From, int To)[] links)
    {
        Root.AddComponent(new DepthMaster());
        var graph = new Node("Paths");
        foreach (var (p, i) in at.Select((p, i) => (p, i)))
        {
            var node = new Node("Waypoint " + i) { LocalPosition = new Vector3(p, 0) };
            Points.Add(node.AddComponent(new NavigatePoint()));
            graph.AddChild(node);
        }
        // Done after the loop above, because a pair may name a waypoint that comes later in the
        // array.
        foreach (var (from, to) in links) Points[from].Nears.Add(Points[to]);
        Nav = graph.AddComponent(new Navigate());
        Root.AddChild(graph);
        Stage.Add(Root);
    }

    /// <summary>
    /// The stage is current only during the call. Callers that want just the side effect return a
    /// dummy 0.
    /// </summary>
    public T In<T>(Func<T> read)
    {
        using (Stage.Enter()) return read();
    }

    public void Run(double seconds)
    {
        // Takes whole frames until the time is reached, so it can overshoot by a part of a frame:
        // 0.09 s becomes 6 steps, or 0.1 s.
        for (var t = 0.0; t < seconds; t += Frame) Stage.Step(Frame);
    }

    public ZombieWalking AddZombie(Vector2 at)
    {
        var node = new Node("Zombie") { LocalPosition = new Vector3(at, 0) };
        node.AddComponent(new IsometricMovable());
        node.AddComponent(new DepthItem());
        // Idle with an end time that is never reached, so the zombie stays put until the test
        // gives it a way.
        var zombie = node.AddComponent(new ZombieWalking { action = ZombieWalking.Status.Idle, actionTimeEnd = float.MaxValue });
        Root.AddChild(node);
        return zombie;
    }

    public static Vector2 At(Component c) => new(NodeSpace.WorldPosition(c.Node).X, NodeSpace.WorldPosition(c.Node).Y);

    public void Dispose() => Stage.Dispose();
}
