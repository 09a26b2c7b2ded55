using Tazmorin.Engine.Input;

namespace Tazmorin.Game.Input;

/// <summary>A touch button that also activates once when a drag across the field slides onto it, so one swipe reaches every building it crosses.</summary>
public class TouchOrDraggingButton : TouchButton, IPointerEnterHandler, IPointerExitHandler
{
    public FieldDraggingBase? draggingHolder;

    public bool IsPointed { get; set; }

    protected override void OnStarted() => draggingHolder = GetComponentInParent<FieldDraggingBase>();

    public void OnPointerEnter(PointerEventData data)
    {
        IsPointed = true;
        if (draggingHolder != null && draggingHolder.IsDraging) Activate(false, 0);
    }

    public void OnPointerExit(PointerEventData data) => IsPointed = false;
}
