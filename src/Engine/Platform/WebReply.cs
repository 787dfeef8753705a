namespace Spirehop.Engine.Platform;

/// <summary>The end of a web request. The error never repeats the address, whose query may hold a key.</summary>
public sealed record WebReply(WebOutcome Outcome, string Text = "", string Error = "")
{
    public bool IsSuccess => Outcome == WebOutcome.Success;
}
