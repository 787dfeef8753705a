/*
 * Keeps one looping sound for a rider: Prepare starts it, Update resumes or pauses it by speed and
 * contact, and Release hands it back.
 */
using HoxExtension.Audio;
using Spirehop.Engine.Audio;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>The loop that is heard while a rider's wheels roll fast over the ground.</summary>
internal sealed class RollingSound
{
    private const float AudibleSpeed = 5;
    private const float AudibleTimeScale = 0.1f;

    private AudioItem? cyclingItem;

    public void Prepare(AudioClip? clip)
    {
        // Started once and paused at once, so that Update only has to resume it.
        cyclingItem = AudioManager.Ins.PlaySound(clip, AudioMixerGroupType.SFX, isLoop: true);
        Pause();
    }

    public void Update(PhysicBaseController body, bool isFlying)
    {
        // A speed of exactly 5 is silent, while a time scale of exactly 0.1 is still heard.
        if (body is { isGrounded: true, currentSpeed: > AudibleSpeed } && !isFlying && Time.Scale >= AudibleTimeScale)
        {
            cyclingItem?.UnpauseImmedietely();
        }
        else
        {
            Pause();
        }
    }

    public void Pause() => cyclingItem?.PauseImmedietely();

    public void Release()
    {
        if (cyclingItem.Exists() && AudioManager.Exists)
        {
            cyclingItem.Recyle();
        }
    }
}
