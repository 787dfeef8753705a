namespace Spirehop.Engine.UI;

/// <summary>A drag handler that hears of the press which may become its drag.</summary>
public interface IPotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}
