using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Diagnostics;

/// <summary>The engine's console.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Current.Host.Console.Write(LogLevel.Info, line);

    public static void Warning(string line) => Runtime.Current.Host.Console.Write(LogLevel.Warning, line);

    public static void Error(string line) => Runtime.Current.Host.Console.Write(LogLevel.Error, line);

    /// <summary>Reports a failure that the frame survives, with the path of the object it happened on.</summary>
    public static void Exception(Exception failure, object? source)
    {
        // A content error says where it is by itself; its stack would only bury that.
        var what = failure is ContentException ? failure.Message : failure.ToString();
        Error(source is null ? what : $"{source}: {what}");
    }
}
