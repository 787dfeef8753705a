using HoxExtension.Datas;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Datas.Configs;

/// <summary>A world's look and sound.</summary>
[Authored]
public sealed class ThemeConfigVask : BaseData
{
    /// <summary>A fall velocity that is never reached.</summary>
    public const float NoDeadfall = -9999f;

    public Color FogColor;

    /// <summary>The ambient light.</summary>
    public Color LightColor;

    /// <summary>The ground's pattern drifts, like water or lava.</summary>
    public bool MoveGround;

    public SceneObject? EnvironmentEffectPrefab;
    public Sky SkyboxMaterial;
    public Material GroundMaterial;
    public AudioClip? bgSound;

    /// <summary>The jump button is hidden.</summary>
    public bool NotJump;

    public float camFarClip;

    /// <summary>Where the fog begins.</summary>
    public float startValue;

    /// <summary>Where the fog hides everything.</summary>
    public float endValue;

    public float checkDeadfall = NoDeadfall;
}
