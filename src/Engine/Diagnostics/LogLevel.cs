namespace Spirehop.Engine.Diagnostics;

/// <summary>How much a console line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
