namespace HoxExtension.Common;

/// <summary>Names, for an editing tool, the folder that screenshots go to.</summary>
[Authored]
public sealed class TakeScreenShot : Singleton<TakeScreenShot>
{
    public string path = "D:/Screenshots";
}
