using Spirehop.Game.Character.Vehicles;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Riding;

/// <summary>A pad that boosts a rider, to the full or by an amount.</summary>
public sealed class SpeedBoostVask : PlayerTriggerVask
{
    [Authored] private bool boostMax = true;
    [Authored] private float boostValue;

    protected override void OnPlayerEnter(PhysicBaseCharacterVask player)
    {
        if (boostMax)
        {
            player.BoostMaxSpeed();
        }
        else
        {
            player.BoostSpeed(boostValue);
        }
    }
}
