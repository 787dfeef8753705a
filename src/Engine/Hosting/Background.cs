namespace Spirehop.Engine.Hosting;

/// <summary>Slow work that the frames do not wait for: loading, meshing, painting.</summary>
public static class Background
{
    /// <summary>Starts the work in the way of the running host.</summary>
    public static Task Run(Action work) => Runtime.Current.Host.RunInBackground(work);

    /// <summary>For a host that wants every frame complete and every run the same, however long that takes.</summary>
    public static Task AtOnce(Action work)
    {
        work();
        return Task.CompletedTask;
    }
}
