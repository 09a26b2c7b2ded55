namespace Tazmorin.Engine.Input;

/// <summary>Takes the release that ends a drag that it began.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
