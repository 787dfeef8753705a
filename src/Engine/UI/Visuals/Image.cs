using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.UI;

/// <summary>A sprite, sliced if it has a border, or a flat colour if there is none. It stops the pointer.</summary>
[Authored]
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its shape, as large as fits.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How large a sliced sprite's corners are drawn.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>How the image is uncovered by <see cref="FillAmount"/>; with none it is always whole.</summary>
    public FillMethod? Fill { get; set; }

    public FillOrigin FillOrigin { get; set; }

    public bool Clockwise { get; set; } = true;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.Size = Sprite.Size;
        }
    }

    internal override void Draw(DrawList list, Color tint)
    {
        var rect = PreserveAspect && Sprite is not null ? Fitted(Sprite.Size) : RectTransform.Rect;
        var color = Color * tint;
        if (Fill is FillMethod.Horizontal && Sprite is { HasBorder: true })
        {
            // Shortened rather than cut, so that a rounded bar keeps both of its ends.
            var width = rect.Width * FillAmount;
            var x = FillOrigin == FillOrigin.Right ? rect.Max.X - width : rect.X;
            list.Sliced(Sprite, rect with { X = x, Width = width }, color, BorderScale);
        }
        else if (Fill is { } method)
        {
            list.Filled(Sprite, rect, color, method, FillOrigin, FillAmount, Clockwise);
        }
        else if (Sprite is not null)
        {
            list.Sliced(Sprite, rect, color, BorderScale);
        }
        else
        {
            list.Solid(rect, color);
        }
    }
}
