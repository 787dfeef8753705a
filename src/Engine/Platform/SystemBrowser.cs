/*
 * Hands the address to the shell, which picks the program by scheme, so callers check the scheme
 * first, as Links does.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Spirehop.Engine.Platform;

/// <summary>Shows pages in the user's own browser.</summary>
public sealed class SystemBrowser : ILinkOpener
{
    public bool Open(Uri address)
    {
        try
        {
            // Start may give null when a running browser takes the page; Dispose frees only the
            // handle.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
