namespace Spirehop.Engine.UI;

/// <summary>Hears of the end of a press that it got, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
