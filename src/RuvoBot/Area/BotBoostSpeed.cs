using Spirehop.Engine.Physics;

namespace RuvoBot;

/// <summary>A trigger volume that speeds up the bots that enter it.</summary>
public sealed class BotBoostSpeed : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => other.SceneObject.Get<AgentController>()?.Boost();
}
