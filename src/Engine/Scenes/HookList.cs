namespace Spirehop.Engine.Scenes;

/// <summary>The components that get one hook, in their declared order. It may change while it is called.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> listed = [];
    private readonly List<Component> joining = [];
    private readonly HashSet<Component> members = [];

    public void Add(Component component)
    {
        if (members.Add(component))
        {
            joining.Add(component);
        }
    }

    /// <summary>Drops the components that no longer run, and takes in the new ones.</summary>
    public void Tidy()
    {
        foreach (var component in joining)
        {
            var index = listed.Count;
            while (index > 0 && listed[index - 1].Hooks.Order > component.Hooks.Order)
            {
                index--;
            }

            listed.Insert(index, component);
        }

        joining.Clear();
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i].IsActiveAndEnabled)
            {
                listed[kept++] = listed[i];
            }
            else
            {
                members.Remove(listed[i]);
            }
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    public void Call(bool argument = false)
    {
        Tidy();
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i].IsActiveAndEnabled)
            {
                listed[i].Call(hook, argument);
            }
        }
    }
}
