namespace Tazmorin.Engine.Input;

/// <summary>Takes the release of a press that it took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
