/*
 * Holds a rider's clips: jumps and landings draw one at random from their lists, while the single
 * clips may be null.
 */
using Spirehop.Engine.Audio;

namespace Spirehop.Game.Datas.Configs;

/// <summary>The rider's sounds.</summary>
[Authored]
public sealed class CharacterSoundConfigVask : Record
{
    public float CyclingTimeStep;
    public List<AudioClip> JumpSounds = [];
    public List<AudioClip> LandingSounds = [];
    public AudioClip? Boost;
    public AudioClip? CyclingSound;
    public AudioClip? deadSound;
    public AudioClip? SupperJump;
}
