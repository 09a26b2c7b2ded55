using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Location;

/// <summary>One building anchor of a field: where the slot stands, with the designer's optional own picture and display template.</summary>
public sealed class BuildingPosition : Component
{
    public string? CustomSprite;
    public Template<BuildingDisplay>? CustomTemplate;

    /// <summary>The anchor's place in the field's space.</summary>
    public Vector3 Position => Node.LocalPosition;
}
