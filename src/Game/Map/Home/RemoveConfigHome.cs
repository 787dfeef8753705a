using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Home;

/// <summary>Hides its object, the red-light mode's gate, when the remote configuration has that mode off.</summary>
public sealed class RemoveConfigHome : Component
{
    public void CheckGame() => SceneObject.SetActive(AppRemoteDatasVask.Ins.RedGreenLightMode);

    protected override void Start() => CheckGame();
}
