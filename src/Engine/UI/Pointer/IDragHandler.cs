namespace Spirehop.Engine.UI;

/// <summary>Hears of each move of a drag that began on its object or below it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
