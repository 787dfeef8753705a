namespace Spirehop.Engine.Physics;

/// <summary>Hears when a collider of its object starts to touch another, one of the two being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
