namespace Spirehop.Engine.Platform;

/// <summary>The host's way to show a web page.</summary>
public interface ILinkOpener
{
    /// <summary>False when there is nothing to show the page with.</summary>
    bool Open(Uri address);
}
