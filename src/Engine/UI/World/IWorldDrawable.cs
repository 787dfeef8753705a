using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>Something flat that stands in the world.</summary>
internal interface IWorldDrawable
{
    Transform Transform { get; }

    bool Billboard { get; }

    /// <param name="turn">Applied after its own transform, to turn it to the camera.</param>
    void Draw(DrawList list, in Matrix4x4 turn);
}
