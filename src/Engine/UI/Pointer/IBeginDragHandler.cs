namespace Spirehop.Engine.UI;

/// <summary>A drag handler that hears when a press has moved far enough to be a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
