using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Content;

/// <summary>Records and templates by their path under the content folder, without the file's ending.</summary>
public static class Resources
{
    /// <summary>A record, a template, or a component on a template's root.</summary>
    /// <exception cref="ContentException">It is missing, broken or of another kind.</exception>
    public static T Load<T>(string path)
        where T : Entity => Runtime.Current.Content.Load<T>(path);

    /// <summary>Null when the resource is missing or of another kind.</summary>
    /// <exception cref="ContentException">It is broken.</exception>
    public static T? TryLoad<T>(string path)
        where T : Entity => Runtime.Current.Content.TryLoad<T>(path);

    /// <summary>Loads it beside the frames. The request is done in a later frame, never in this one.</summary>
    public static ResourceRequest<T> LoadAsync<T>(string path)
        where T : Entity => new(path, Runtime.Current);
}
