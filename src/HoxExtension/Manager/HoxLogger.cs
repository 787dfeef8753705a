namespace HoxExtension;

/// <summary>Writes console lines in colour markup.</summary>
public sealed class HoxLogger : Component
{
    public static void Log(string content, Color color) =>
        Spirehop.Engine.Diagnostics.Log.Info($"<color=#{color.ToRgbHex()}>{content}</color>");
}
