namespace Tazmorin.Engine.Input;

/// <summary>Learns that the pointer left its node and everything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}
