using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Platform;

/// <summary>Opens web pages outside the game.</summary>
public static class Links
{
    /// <summary>Opens an http or https address. Anything else could start a program, and is refused.</summary>
    public static void Open(string address)
    {
        if (WebAddress.Parse(address) is not { } uri)
        {
            Log.Warning($"A link was not opened. {WebAddress.Refusal}");
        }
        else if (!Runtime.Current.Host.Links.Open(uri))
        {
            Log.Warning($"No browser was found to open a page of {uri.Host}.");
        }
    }
}
