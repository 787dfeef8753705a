namespace Spirehop.Engine.Physics;

/// <summary>Two colliders in touch, at least one of them a trigger. The objects of both hear of it.</summary>
internal readonly record struct TriggerContact
{
    private readonly Collider first;
    private readonly Collider second;

    // Two bodies each find the other; a fixed order makes that one contact.
    public TriggerContact(Collider a, Collider b) => (first, second) = a.InstanceId < b.InstanceId ? (a, b) : (b, a);

    public bool IsPossible => first.IsActiveAndEnabled && second.IsActiveAndEnabled;

    public bool Involves(Collider collider) => first == collider || second == collider;

    public void Enter() => TellBoth<ITriggerEnter>(static (listener, other) => listener.OnTriggerEnter(other));

    public void Stay() => TellBoth<ITriggerStay>(static (listener, other) => listener.OnTriggerStay(other));

    public void Exit() => TellBoth<ITriggerExit>(static (listener, other) => listener.OnTriggerExit(other));

    private static void Tell<T>(Collider own, Collider other, Action<T, Collider> call)
    {
        IReadOnlyList<Component> components = own.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is T listener)
                {
                    call(listener, other);
                }
            }
            catch (Exception failure)
            {
                Log.Exception(failure, components[i]);
            }
        }
    }

    private void TellBoth<T>(Action<T, Collider> call)
    {
        Tell(first, second, call);
        Tell(second, first, call);
    }
}
