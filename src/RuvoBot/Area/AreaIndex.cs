namespace RuvoBot;

/// <summary>A bot's range in global stage numbers: it enters the course at the start and leaves at the end.</summary>
[Authored]
public record struct AreaIndex(int Start, int End);
