using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Location;

/// <summary>One moving part of a building's picture; its display's animation moves it by its own clock while the building works.</summary>
public sealed class BuildingPart : Component
{
    public PartMotion Motion;
    /// <summary>Seconds added to the part's clock, so that parts of one building move out of step.</summary>
    public float Phase;

    Vector3 home;
    SpriteVisual? visual;
    float time;

    protected override void OnCreated()
    {
        home = Node.LocalPosition;
        visual = GetComponent<SpriteVisual>();
    }

    /// <summary>Moves the part on by the seconds at the given speed; speed 0 brings it to rest.</summary>
    public void Advance(float seconds, float speed)
    {
        if (speed <= 0)
        {
            if (time == 0) return;
            time = 0;
            Apply(PartMotions.Rest);
            return;
        }
        time += seconds * speed;
        Apply(PartMotions.Pose(Motion, time + Phase));
    }

    void Apply((float Turn, float Lift, float Width, float Opacity) pose)
    {
        Node.LocalRotation = new Vector3(0, 0, pose.Turn);
        Node.LocalPosition = home + new Vector3(0, pose.Lift, 0);
        Node.LocalScale = PartMotions.Scale(pose.Width);
        if (visual != null) visual.Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(pose.Opacity, 0, 1)));
    }
}
