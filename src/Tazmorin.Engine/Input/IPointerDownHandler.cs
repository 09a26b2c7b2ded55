namespace Tazmorin.Engine.Input;

/// <summary>Takes the press of the pointer on its node or below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
