/*
 * Holds the runner's clips as authored data; RunnerSounds draws one from a list for running steps,
 * jumps, climbs and soft or hard landings, and plays the death clip as it is.
 */
using Spirehop.Engine.Audio;

namespace Spirehop.Game.Character.Human;

/// <summary>The runner's sounds. Of a list, one is drawn each time.</summary>
[Authored]
public sealed class HumanSoundConfigJurn : Record
{
    public float footStepDelayWalk;
    public float footStepDelayRun;
    public List<AudioClip> footStepWalkSounds = [];
    public List<AudioClip> footStepRunSounds = [];
    public List<AudioClip> jumpSounds = [];
    public List<AudioClip> actionSounds = [];
    public List<AudioClip> landingSounds = [];
    public List<AudioClip> hardLandingSounds = [];
    public List<AudioClip> climbSounds = [];
    public AudioClip? deadSound;
    public AudioClip? SupperJump;
    public AudioClip? Collect;
}
