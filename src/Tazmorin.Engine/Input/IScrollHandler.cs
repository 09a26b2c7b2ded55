namespace Tazmorin.Engine.Input;

/// <summary>Takes the wheel turned over its node or one below it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}
