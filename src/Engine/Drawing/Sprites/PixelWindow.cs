namespace Spirehop.Engine.Drawing;

/// <summary>
/// The part of a sprite's pixels that one layer can touch. Most layers are small details of their sprite.
/// </summary>
internal readonly record struct PixelWindow(int Left, int Top, int Width, int Height);
