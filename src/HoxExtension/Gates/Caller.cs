namespace HoxExtension;

/// <summary>The base of the older family of gates, which behaves as <see cref="CooldownTimer"/> does.</summary>
public class Caller : CooldownTimer
{
    /// <summary>The id of the older gates' deprecation warning, so that a project can mute just that one.</summary>
    internal const string DeprecationId = "HOX001";
}
