namespace HoxExtension.Audio;

/// <summary>For callers that keep several items.</summary>
public static class AudioExtension
{
    public static void Recyle(this List<AudioItem> items)
    {
        items.ForEach(item => item.Recyle());
        items.Clear();
    }
}
