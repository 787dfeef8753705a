namespace Spirehop.Engine.Diagnostics;

/// <summary>Where console lines go. They may carry colour markup.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
