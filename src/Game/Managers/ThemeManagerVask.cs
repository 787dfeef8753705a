using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Graphics;
using Spirehop.Game.Cameras;
using Spirehop.Game.Datas.Configs;

namespace Spirehop.Game.Managers;

/// <summary>Gives each world its sky, fog, light, ground, weather and music.</summary>
public sealed class ThemeManagerVask : Singleton<ThemeManagerVask>
{
    [Authored] private MeshRenderer groundRenderer;
    [Authored] private Transform effectParent;
    [Authored] private MaterialOffsetAnim anim;
    [Authored] private ThemeConfigVask configDefauls;

    private SceneObject? environmentEffect;

    /// <summary>True when the jump button is to be hidden.</summary>
    public event Action<bool>? jumpAction;

    public void SetTheme(ThemeConfigVask theme)
    {
        environmentEffect?.Destroy();
        environmentEffect = null;
        if (theme.EnvironmentEffectPrefab is { } effect)
        {
            environmentEffect = Scene.Instantiate(effect, effectParent);
            environmentEffect.Transform.LocalPosition = Vector3.Zero;
            environmentEffect.Transform.LocalRotation = Quaternion.Identity;
        }

        anim.isPlaying = theme.MoveGround;
        Apply(theme, theme.checkDeadfall, theme.NotJump);
        groundRenderer.SharedMaterial = theme.GroundMaterial;
    }

    /// <summary>The look of home. The ground and the weather stay those of the last world.</summary>
    public void SetDefaultTheme() => Apply(configDefauls, ThemeConfigVask.NoDeadfall, notJump: true);

    private void Apply(ThemeConfigVask theme, float fallVelocityDead, bool notJump)
    {
        GameplayManagerVask.Ins.Player.fallVelocityDead = fallVelocityDead;
        jumpAction?.Invoke(notJump);
        VirtualCameraControllerVask.Ins.ChangeClippingPlanes(theme.camFarClip);
        AudioManager.Ins.ChangeBGMusic(theme.bgSound, overrideClip: false);
        RenderSettings.Skybox = theme.SkyboxMaterial;
        RenderSettings.FogColor = theme.FogColor;
        RenderSettings.FogStart = theme.startValue;
        RenderSettings.FogEnd = theme.endValue;
        RenderSettings.AmbientLight = theme.LightColor;
    }
}
