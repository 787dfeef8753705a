using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Home;

/// <summary>Shows scenery round the plaza while no world is there to bring its own.</summary>
public sealed class HomeHorizon : Component
{
    [Authored] private SceneObject scenery;

    protected override void Update() =>
        scenery.SetActive(StageManagerVask.Ins is { IsInitilized: true, IsLoading: false, Stages.Count: 0 });
}
