using HoxExtension;

namespace API.Local;

/// <summary>Delivers the services' callbacks on the main thread, in order, and never inside the call.</summary>
public sealed class LaterFrame : AutoInstantiateSingletonHox<LaterFrame>
{
    public static void Run(Action action) => Ins.StartRoutine(IERun(action));

    private static IEnumerator<Wait> IERun(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }
}
