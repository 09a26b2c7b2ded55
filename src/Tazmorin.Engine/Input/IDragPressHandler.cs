namespace Tazmorin.Engine.Input;

/// <summary>Hears of a press that may turn into its drag, before the drag starts (a scroll view stops coasting here).</summary>
public interface IDragPressHandler
{
    void OnDragPress(PointerEventData data);
}
