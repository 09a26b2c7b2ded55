using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Input;

/// <summary>Says whether the field is being dragged now.</summary>
public class FieldDraggingBase : Component
{
    public bool IsDraging { get; set; }
}
