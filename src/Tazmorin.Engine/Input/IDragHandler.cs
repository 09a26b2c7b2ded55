namespace Tazmorin.Engine.Input;

/// <summary>Takes every move of a drag that it began.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
