/*
 * Launches the player by two routes that meet in PlayerJump: standing on the spring as a ground,
 * and entering its trigger as a physics-based character. A subclass that overrides PlayerJump
 * therefore changes both.
 */
using HoxExtension.Animation;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Vehicles;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Grounds;

/// <summary>Launches whoever lands or steps on it, and a rider who only brushes it.</summary>
public class SpringVask : PlayerTriggerVask, IStandGround
{
    /// <summary>The upward speed given.</summary>
    [Authored] private float force;

    [Authored] private AudioClip? sound;
    private SpringAnimation? anim;

    public virtual void OnPlayerStanding(MovementControllerVask player) => PlayerJump(player);

    /// <summary>
    /// The usual landing is skipped, since the player is already on the way up again.
    /// </summary>
    public bool IsSkipNextLogics(MovementControllerVask player) => true;

    /// <summary>
    /// The animation is optional. A subclass with its own Start must call this one, or the spring
    /// launches without animating.
    /// </summary>
    protected override void Start() => anim = SceneObject.Get<SpringAnimation>();

    protected override void OnPlayerEnter(PhysicBaseCharacterVask player) => PlayerJump(player);

    protected virtual void PlayerJump(MovementControllerVask player)
    {
        player.JumpSpring(force);
        anim?.Play(null);
        if (sound is not null)
        {
            AudioManager.Ins.PlaySFX(sound);
        }
    }
}
