namespace HoxExtension.Tutorials;

/// <summary>The steps of a tutorial, in order.</summary>
[Authored]
public sealed class ListClickTutorialData
{
    public List<ClickTutorialData> Steps = [];
}
