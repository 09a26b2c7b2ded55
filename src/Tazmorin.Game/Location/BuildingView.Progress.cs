/*
 * Animates the raising of a building by moving a mask up one step at a time while the picture
 * beneath it is held in the mask's holder. SetBuildingProgress decides whether anything changed
 * and starts BuildingProgressChangingProccess, which parents the content, moves it and finally
 * releases it. _buildProgress holds the handle of the running animation, so a newer run can cancel
 * the older one.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Location;

public sealed partial class BuildingView
{
    /// <summary>Shows a number of paid build steps (-1 once built), animating one step when it follows one shown before.</summary>
    public void SetBuildingProgress(int index)
    {
        // Refresh calls this repeatedly; an unchanged index must not restart the animation.
        if (_buildProgressLastValue is not { } last || index != last)
        {
            // Steps follow the last shown value, so going from 2 to -1 animates step 3 rather than
            // jumping.
            var indexResult = _buildProgressLastValue is { } shown ? shown + 1 : index;
            BuildingProgressChangingProccess(indexResult, index < 0, _buildProgressLastValue != null).Forget();
            _buildProgressLastValue = index;
        }
        if (Model?.IsBuilded == true) buildingAnimator?.SetBool(BuildingAnimation.BoolBuildProgress, index > 0);
    }

    public async Task BuildingProgressChangingProccess(int indexResult, bool finish, bool animate)
    {
        _buildProgress?.Dispose();
        _buildProgress = null;
        var mask = buildProgressMask;
        var content = buildProgressContent;
        var holder = buildProgressMaskHolder;
        if (mask == null || content == null || holder == null || _buildProgressContentParent == null) return;
        var step = Vector3.UnitY * buildProgressStep;
        MoveBuildingToParent(_buildProgressContentParent);
        // Converts a step in the parent's units to the holder's: parent scale 1 over holder scale
        // 2 halves it.
        var subScale = WorldScaleY(_buildProgressContentParent) / WorldScaleY(holder);
        mask.SetActive(true);
        mask.LocalPosition = _buildProgressMaskBase + step * Math.Max(indexResult - 1, 0);
        KeepWorldPlace(content, holder);
        var maskBase = mask.LocalPosition;
        var contentBase = content.LocalPosition;
        if (animate)
        {
            var handle = _buildProgress = new SimpleDisposable(null);
            var t = 0f;
            while (t <= buildProgressTime)
            {
                await Waits.NextFrame();
                // A newer run has disposed the handle, or the view is gone; leave the nodes to
                // their new owner.
                if (!handle.IsActive || !mask.Exists()) return;
                t += Stage.Current.Clock.DeltaTime;
                var p = Math.Clamp(t / buildProgressTime, 0, 1);
                mask.LocalPosition = maskBase + step * p;
                content.LocalPosition = contentBase - step * subScale * p;
            }
        }
        else
        {
            mask.LocalPosition = maskBase + step;
            content.LocalPosition = contentBase - step * subScale;
        }
        if (!finish) return;
        MoveBuildingToParent(_buildProgressContentParent);
        mask.SetActive(false);
        // The next slot becomes available only once this one is built, so its state is stale until
        // refreshed.
        if (Model != null && screen?.GetBuildingView(Model.BuildingIndex + 1) is { } next) next.Refresh();
    }

    static float WorldScaleY(Node node)
    {
        var m = NodeSpace.LocalToWorld(node);
        // The length of the transformed y axis, so rotation does not distort it; 0 becomes 1
        // because callers divide by it.
        var s = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        return s == 0 ? 1 : s;
    }

    static void KeepWorldPlace(Node node, Node newParent)
    {
        var world = NodeSpace.WorldPosition(node);
        node.SetParent(newParent);
        NodeSpace.SetWorldPosition(node, world);
    }
}
