namespace Spirehop.Engine.Drawing;

/// <summary>A picture that the renderer can sample: pixels of our own, or what a camera sees.</summary>
public interface ITexture;
