namespace Tazmorin.Engine.Input;

/// <summary>Takes a drag that starts on its node or below it, once the pointer has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
