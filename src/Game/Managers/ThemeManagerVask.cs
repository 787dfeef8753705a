/*
 * Applies a theme config to the scene, either a world's through SetTheme or the default one
 * through SetDefaultTheme. Both push values out to the player, the camera controller, the music
 * and the global render settings, and share ApplyRenderSettings for sky, fog and ambient light.
 * The spawned environment effect is the only state kept between calls. jumpAction is not replayed,
 * so a listener that subscribes after a theme is set hears nothing until the next one.
 */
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
        // Cleared because a theme without a prefab skips the spawn below, and the next call would
        // otherwise reach for an effect that was already destroyed.
        environmentEffect = null;
        if (theme.EnvironmentEffectPrefab is { } effect)
        {
            environmentEffect = Scene.Instantiate(effect, effectParent);
            environmentEffect.Transform.LocalPosition = Vector3.Zero;
            environmentEffect.Transform.LocalRotation = Quaternion.Identity;
        }

        anim.isPlaying = theme.MoveGround;
        GameplayManagerVask.Ins.Player.fallVelocityDead = theme.checkDeadfall;
        jumpAction?.Invoke(theme.NotJump);
        VirtualCameraControllerVask.Ins.ChangeClippingPlanes(theme.camFarClip);
        AudioManager.Ins.ChangeBGMusic(theme.bgSound, overrideClip: false);
        ApplyRenderSettings(theme);
        groundRenderer.SharedMaterial = theme.GroundMaterial;
    }

    /// <summary>The look of home. The ground and the weather stay those of the last world.</summary>
    public void SetDefaultTheme()
    {
        jumpAction?.Invoke(true);
        AudioManager.Ins.ChangeBGMusic(configDefauls.bgSound, overrideClip: false);
        VirtualCameraControllerVask.Ins.ChangeClippingPlanes(configDefauls.camFarClip);
        ApplyRenderSettings(configDefauls);
        // Home takes the constant, not the config's own checkDeadfall, just as it hides the jump
        // button whatever NotJump says in configDefauls.
        GameplayManagerVask.Ins.Player.fallVelocityDead = ThemeConfigVask.NoDeadfall;
    }

    private static void ApplyRenderSettings(ThemeConfigVask theme)
    {
        RenderSettings.Skybox = theme.SkyboxMaterial;
        RenderSettings.FogColor = theme.FogColor;
        RenderSettings.FogStart = theme.startValue;
        RenderSettings.FogEnd = theme.endValue;
        RenderSettings.AmbientLight = theme.LightColor;
    }
}
