/*
 * Runs one pass over the children for each ticked axis, with a shared anchor but a separate
 * distance. Passes do not depend on each other: under First, distances 2 on X and 1 on Y put the
 * third child at 4 and 2.
 */
namespace HoxExtension;

/// <summary>Lines its children up when it is asked to.</summary>
public sealed class ObjectsSort : Component
{
    [Authored] public bool Active = true;

    [Authored] private SortAnchor sortMode;
    [Authored] private bool sortByX;
    [Authored] private float distanceBetweenX;
    [Authored] private bool sortByY;
    [Authored] private float distanceBetweenY;
    [Authored] private bool sortByZ;
    [Authored] private float distanceBetweenZ;

    public void Sort()
    {
        if (sortByX)
        {
            Transform.SortChildByX(sortMode, distanceBetweenX);
        }

        if (sortByY)
        {
            Transform.SortChildByY(sortMode, distanceBetweenY);
        }

        if (sortByZ)
        {
            Transform.SortChildByZ(sortMode, distanceBetweenZ);
        }
    }
}
