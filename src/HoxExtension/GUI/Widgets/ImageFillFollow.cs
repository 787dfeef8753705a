using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Rides the edge of a bar that fills from the left. It is anchored to the bar's middle.</summary>
public sealed class ImageFillFollow : UIComponent
{
    [Authored] private Image followImage;

    private RectTransform rect;
    private RectTransform imageRect;

    protected override void Start() => (rect, imageRect) = (RectTransform, followImage.RectTransform);

    protected override void Update() =>
        rect.AnchoredPosition = new Vector2(imageRect.Size.X * (followImage.FillAmount - 0.5f), 0f);
}
