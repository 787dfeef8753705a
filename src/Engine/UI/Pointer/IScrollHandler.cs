namespace Spirehop.Engine.UI;

/// <summary>Hears of the wheel turning over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
