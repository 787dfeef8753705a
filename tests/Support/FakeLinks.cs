using Spirehop.Engine.Platform;

namespace Spirehop.Testing;

/// <summary>A browser that only notes what it was asked to show.</summary>
public sealed class FakeLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return true;
    }
}
