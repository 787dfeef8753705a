namespace HoxExtension;

/// <summary>On which side of an object's authored position its path lies.</summary>
public enum AnimPivot
{
    Positive = 0,
    Center = 1,
    Negative = 2,
}
