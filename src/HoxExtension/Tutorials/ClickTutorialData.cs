namespace HoxExtension.Tutorials;

/// <summary>Where the hole of one tutorial step lies.</summary>
[Authored]
public sealed class ClickTutorialData
{
    public Vector2 AnchoredPosition;
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 SizeDelta;
}
