using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;

namespace Spirehop.Game.Character.Human;

/// <summary>What is heard and felt of the runner.</summary>
internal readonly struct RunnerSounds(HumanSoundConfigJurn sounds, DelayCaller walkCaller)
{
    /// <summary>Call every frame. The first step sounds a whole interval after the runner sets off.</summary>
    public void Footsteps(bool isRunning)
    {
        if (!isRunning)
        {
            walkCaller.ResetNextTime();
        }
        else if (walkCaller.Call())
        {
            PlayOneOf(sounds.footStepRunSounds);
        }
    }

    public void Jump() => PlayOneOf(sounds.jumpSounds);

    public void Climb() => PlayOneOf(sounds.climbSounds);

    public void Die() => AudioManager.Ins.PlaySFX(sounds.deadSound);

    public void Land(bool isHard)
    {
        if (isHard)
        {
            Vibrator.SoftVibrate();
        }

        PlayOneOf(isHard ? sounds.hardLandingSounds : sounds.landingSounds);
    }

    private static void PlayOneOf(List<AudioClip> clips) => AudioManager.Ins.PlaySFX(clips.RandomElement());
}
