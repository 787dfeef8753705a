using HoxExtension.Animation;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>Launches whoever lands or steps on it.</summary>
public class SpringVask : Component, IStandGround
{
    /// <summary>The upward speed given.</summary>
    [Authored] private float force;

    [Authored] private AudioClip? sound;
    private SpringAnimation? anim;

    public virtual void OnPlayerStanding(MovementControllerVask player) => PlayerJump(player);

    public bool IsSkipNextLogics(MovementControllerVask player) => true;

    protected override void Start() => anim = SceneObject.Get<SpringAnimation>();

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
