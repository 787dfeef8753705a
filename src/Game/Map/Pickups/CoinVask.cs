using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Physics;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Pickups;

/// <summary>A coin on the course. It pays once, and is back when its stage is built anew.</summary>
public sealed class CoinVask : RecyclableObject, ITriggerEnter
{
    [Authored] private AudioClip? collectSound;
    [Authored] private int rewardValue;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
        {
            return;
        }

        SceneObject.SetActive(false);
        AudioManager.Ins.PlaySFX(collectSound);
        if (rewardValue > 0)
        {
            DataManagerVask.Ins.GetCoin(rewardValue, quantity: 1);
        }
    }
}
