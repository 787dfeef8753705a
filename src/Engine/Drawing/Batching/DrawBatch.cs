namespace Spirehop.Engine.Drawing;

/// <summary>A run of vertices, three to a triangle, that share a texture and a clip rectangle.</summary>
public readonly record struct DrawBatch(ITexture Texture, Rect? Clip, int First, int Count);
