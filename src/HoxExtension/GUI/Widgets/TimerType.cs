namespace HoxExtension.GUI;

/// <summary>The largest unit that a <see cref="Timer"/> shows.</summary>
public enum TimerType
{
    hour,
    minute,
    second,
}
