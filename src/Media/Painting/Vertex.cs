namespace Tovoland.Media;

/// <summary>A corner of a triangle: a place in pixels, a premultiplied colour and a place in the texture.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
