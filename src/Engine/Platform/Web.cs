using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Platform;

/// <summary>Web requests.</summary>
public static class Web
{
    /// <summary>Sends a GET. Poll the result, or pass a callback: a later frame runs it.</summary>
    public static WebCall Get(string address, Action<WebReply>? completed = null, float timeoutSeconds = 10) =>
        Runtime.Current.Web.Get(address, completed, TimeSpan.FromSeconds(timeoutSeconds));
}
