namespace Spirehop.Engine.Platform;

/// <summary>The one check that keeps files, programs and other schemes out of requests and links.</summary>
internal static class WebAddress
{
    public const string Refusal = "The address is not an http or https one.";

    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
