using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;

namespace Tazmorin.Game.Input;

/// <summary>Takes the drags that start on the field and keeps the dragging flag while one runs.</summary>
public class FieldDragging : FieldDraggingBase, IEndDragHandler, IBeginDragHandler, IDragHandler
{
    public void OnEndDrag(PointerEventData data) => IsDraging = false;

    public void OnBeginDrag(PointerEventData data)
    {
        if (!IsDraging) IsDraging = true;
    }

    public void OnDrag(PointerEventData data) { }

    /// <summary>The world point at depth 0 under the event's screen position.</summary>
    public Vector3 GetPoint(PointerEventData data) => Camera.Main(Stage!)?.ScreenToWorld(data.Position) ?? Vector3.Zero;

    public void UpdateDrugingPosition() { }
}
