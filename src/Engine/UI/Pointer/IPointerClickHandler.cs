namespace Spirehop.Engine.UI;

/// <summary>Hears of a press that began and ended on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
