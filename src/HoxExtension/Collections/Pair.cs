namespace HoxExtension;

/// <summary>Two values. As a range, the first is the least and the second the greatest.</summary>
[Authored]
public struct Pair<T>(T first, T second)
{
    public T First = first;
    public T Second = second;
}
