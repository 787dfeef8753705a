namespace Spirehop.Engine.Physics;

/// <summary>Hears, in every physics step from the entry on, that a trigger and a collider still touch.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
