namespace Spirehop.Engine.Physics;

/// <summary>Hears the end of every entry: by leaving, or by either collider being switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
