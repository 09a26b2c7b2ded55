namespace Tazmorin.Engine.Input;

/// <summary>Learns that the pointer came over its node or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}
