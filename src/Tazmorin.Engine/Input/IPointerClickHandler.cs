namespace Tazmorin.Engine.Input;

/// <summary>Takes a press and release on its node or below it without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
