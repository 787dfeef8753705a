using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Platform;

/// <summary>Who the program is, and how it wishes to be run.</summary>
public static class Application
{
    public const string ProductName = "Spirehop";
    public const string Identifier = "games.spirehop.desktop";

    public static ApplicationSettings Settings => Runtime.Current.Settings;

    /// <inheritdoc cref="Runtime.Quit"/>
    public static void Quit() => Runtime.Current.Quit();
}
