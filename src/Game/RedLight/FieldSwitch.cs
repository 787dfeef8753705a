namespace Spirehop.Game.RedLight;

/// <summary>Runs a field's game only while the player is there, so that no two dolls sing together.</summary>
public sealed class FieldSwitch : Component
{
    [Authored] private PlayerTriggerArea area;
    [Authored] private SceneObject game;

    protected override void Awake()
    {
        area.OnTriggerPlayerEnter += _ => game.SetActive(true);
        area.OnTriggerPlayerExit += _ => game.SetActive(false);
    }
}
