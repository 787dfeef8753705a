using HoxExtension.GUI;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Tweening;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Zones;

/// <summary>A hole that drops the player at the world's first checkpoint, and then offers the way back up.</summary>
public sealed class HoleGroundVask : Component, ITriggerEnter
{
    private const float OfferDelay = 1;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            StageManagerVask.Ins.GoFirstCheckPoint();
            Tweens.After(OfferDelay, OfferGoingBack).Unscaled();
        }
    }

    private static void OfferGoingBack()
    {
        // Whoever has died since the fall gets the death screen instead.
        if (GameplayManagerVask.Ins.Player.Controller.IsAlive)
        {
            GUIController.Ins.Open<BackStageGUIVask>();
        }
    }
}
