namespace Spirehop.Engine.UI;

/// <summary>Hears of a press on its object or below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
