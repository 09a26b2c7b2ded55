using System.Numerics;

namespace Tazmorin.Engine.Drawing;

/// <summary>A moving group of an art piece: its id and where its origin sits in the piece, in SVG units with y down.</summary>
public readonly record struct ArtPart(string Id, Vector2 Offset);
