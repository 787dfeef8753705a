using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>One of a chain of floors. Stepping on the lit one removes its target and lights the next.</summary>
public sealed class DisableObjectGroundVask : Component, IStandGround
{
    [Authored] private SceneObject? target;
    [Authored] private DisableObjectGroundVask? nextGround;

    /// <summary>Shown while this floor is the lit one.</summary>
    [Authored] private SceneObject effect;

    [Authored] private bool defaultActive;

    public bool IsActivated { get; private set; }

    public int ID => InstanceId;

    public void Active(bool active)
    {
        IsActivated = active && target.Exists() && nextGround.Exists();
        effect.SetActive(IsActivated);
    }

    public void OnPlayerStanding(MovementControllerVask player)
    {
        if (IsActivated)
        {
            target?.SetActive(false);
            Active(false);
            nextGround?.Active(true);
        }
    }

    public bool IsSkipNextLogics(MovementControllerVask player) => false;

    protected override void Start() => Active(defaultActive);
}
