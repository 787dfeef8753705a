namespace HoxExtension;

/// <summary>Which of a row of children lies at their parent's origin.</summary>
public enum SortAnchor
{
    First,
    Middle,
    Last,
}
