/*
 * Loads a world's baked template from resources and places it under this object, in coroutines
 * that take effect only as they are run.
 */
using Spirehop.Engine.Graphics;
using Spirehop.Game.Datas.Course;

namespace Spirehop.Game.Map.Stages;

/// <summary>Loads a world whose stages have been baked into one template.</summary>
public sealed class WorldManagerVask : Component
{
    [Authored] private WorldDataVask world;
    [Authored] private List<StageVask> stages = [];
    [Authored] private List<CheckPointVask> checkPoints = [];
    [Authored] private List<Material> allMaterials = [];

    /// <summary>
    /// A world named A is looked up at "Baked World/A Baked", so the data's name and the asset's
    /// path must change together.
    /// </summary>
    public IEnumerator<Wait> IELoadBakedMap() => IELoadObject($"Baked World/{world.Name} Baked");

    public IEnumerator<Wait> IELoadObject(string path)
    {
        var request = Resources.LoadAsync<SceneObject>(path);
        yield return request.Done;
        Scene.Instantiate(request.Take(), Transform);
        // The pause counts real time, so it ends even while game time stands still.
        yield return Wait.RealSeconds(0.02f);
    }

    public IEnumerator<Wait> IEUnload()
    {
        yield return Wait.NextFrame;
    }
}
