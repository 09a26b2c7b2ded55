using System.Text.Json.Serialization;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Platform.UI;

/// <summary>A grid position as saves keep it: three whole numbers by name.</summary>
public struct Vector3IntSerializable
{
    [JsonInclude] public int x;
    [JsonInclude] public int y;
    [JsonInclude] public int z;

    public Vector3IntSerializable(Vector3Int value)
    {
        x = value.X;
        y = value.Y;
        z = value.Z;
    }

    public Vector3IntSerializable(int x, int y, int z = 0)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    [JsonIgnore] public readonly Vector3Int ValueVector3Int => new(x, y, z);
}
