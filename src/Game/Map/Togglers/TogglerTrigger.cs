using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Togglers;

/// <summary>A switch that opens its togglers for good when the player touches it.</summary>
public sealed class TogglerTrigger : Component, ITriggerEnter
{
    [Authored] private List<TransformToggler> transformToggler = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            transformToggler.ForEach(static toggler => toggler.Open());
        }
    }

    protected override void Start() => transformToggler.ForEach(static toggler => toggler.Close());
}
