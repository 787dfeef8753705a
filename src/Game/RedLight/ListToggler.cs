using Spirehop.Game.Map.Togglers;

namespace Spirehop.Game.RedLight;

/// <summary>Works several togglers as one.</summary>
public sealed class ListToggler : Component, ISelfChecking
{
    [Authored] private List<Toggler> toggles = [];

    public void SetState(bool state) => toggles.ForEach(toggler => toggler.SetState(state));

    /// <summary>Opens them all, and calls back when the last has arrived.</summary>
    public void Open(Action? finish = null)
    {
        var arrived = AfterAll(finish);
        toggles.ForEach(toggler => toggler.Open(arrived));
    }

    /// <summary>Closes them all, and calls back when the last has arrived.</summary>
    public void Close(Action? finish = null)
    {
        var arrived = AfterAll(finish);
        toggles.ForEach(toggler => toggler.Close(arrived));
    }

    string? ISelfChecking.FindProblem() => toggles.Count == 0 ? "needs at least one entry in toggles" : null;

    private Action AfterAll(Action? finish)
    {
        var count = 0;
        return () =>
        {
            if (++count == toggles.Count)
            {
                finish?.Invoke();
            }
        };
    }
}
