namespace HoxExtension.Gates;

/// <summary>A gate that counts calls: false a set number of times, then true once, and again.</summary>
[Authored]
public sealed class FrameDelayer
{
    public int delayNumber;
    private int count;

    public bool Check()
    {
        var isDue = count >= delayNumber;
        count = isDue ? 0 : count + 1;
        return isDue;
    }
}
