namespace Spirehop.Engine.UI;

/// <summary>A drag handler that hears when its drag is let go.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
