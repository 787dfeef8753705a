using HoxExtension;
using Spirehop.Engine.Animation;

namespace Spirehop.Game.Character.Graphics;

/// <summary>Raises dust at a figure's feet when its animation hits the ground, if anyone is there to see it.</summary>
public sealed class LandingDust : Component, IAnimationEventListener
{
    private const string LandEvent = "Land";

    [Authored] private RecyclableObject dust;

    public void OnAnimationEvent(string name)
    {
        if (name == LandEvent && SceneObject.Require<Animator>().IsInSight)
        {
            PoolObjects.Ins.Spawn(dust, Transform.Position);
        }
    }
}
