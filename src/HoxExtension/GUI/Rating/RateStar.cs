using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>One star of the rating popup.</summary>
public sealed class RateStar : Component
{
    [Authored] private Image starImage;

    private Button getButton;
    private int star;

    public event Action<int>? OnSelect;

    /// <summary>Gives the star its number, from 1.</summary>
    public void SetStar(int number) => star = number;

    public void SetSprite(Sprite sprite) => starImage.SetSprite(sprite);

    public void Click() => OnSelect?.Invoke(star);

    protected override void Start()
    {
        getButton = SceneObject.Require<Button>();
        getButton.Clicked += Click;
    }
}
