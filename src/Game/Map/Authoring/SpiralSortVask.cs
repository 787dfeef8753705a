namespace Spirehop.Game.Map.Authoring;

/// <summary>Arranges its children like the steps of a spiral staircase.</summary>
public sealed class SpiralSortVask : Component
{
    [Authored] private float stepHeight;
    [Authored] private float stepAngle;

    public void Sort()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].LocalEulerAngles = new Vector3(0, stepAngle * i, 0);
            Transform.Children[i].LocalPosition = new Vector3(0, stepHeight * i, 0);
        }
    }
}
