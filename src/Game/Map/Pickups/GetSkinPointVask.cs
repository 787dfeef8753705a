/*
 * Offers one shop skin as a pickup on the map and takes the pickup away once that skin is owned.
 * Init either hides it or enables its collider and spawns the dancing model, then listens for news
 * of ownership. A gift granted through the window reaches Get, and ownership gained elsewhere
 * reaches OwnSkin; both end in Hide, which only switches things off and so may run twice.
 */
using HoxExtension.Datas;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.Physics;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.Map.Pickups;

/// <summary>Offers a skin, which dances on the spot until it is owned.</summary>
public sealed class GetSkinPointVask : GetPointVask
{
    /// <summary>The skin on offer; only a skin's record has a model to dance.</summary>
    [Authored] private ShopDataVask shopData;
    [Authored] private Collider collider;
    [Authored] private SceneObject VFX;

    public override int Price => shopData.Price;

    public override string ID => shopData.ID;

    public override string Name => shopData.Name;

    public override string Description => shopData.Description;

    public override Sprite? Avatar => shopData.Avatar;

    public void OwnSkin(string id)
    {
        // The event carries an id, so news of another item leaves this pickup standing.
        if (id == ID)
        {
            Hide();
        }
    }

    public void OnPlayerEnter() => shopData.Unlock();

    protected override void Init()
    {
        if (shopData.IsOwned)
        {
            Hide();
        }
        else
        {
            collider.Enabled = true;
            ShowDancer();
        }

        LockedFeatureData.OnOwned += OwnSkin;
    }

    protected override void Get()
    {
        shopData.Own("");
        Hide();
    }

    /// <summary>
    /// The event belongs to a type, not an object, so a handler left on it would outlive this
    /// pickup and still call Hide.
    /// </summary>
    protected override void OnDestroy() => LockedFeatureData.OnOwned -= OwnSkin;

    private void ShowDancer()
    {
        if (shopData is not SkinDataVask skin)
        {
            return;
        }

        var model = Scene.Instantiate(skin.ModelPrefab, modelParent);
        model.Transform.LocalScale = Vector3.One;
        model.Animator.ChangeState(AnimationState.Dance);
    }

    private void Hide()
    {
        collider.Enabled = false;
        VFX.SetActive(false);
        main.SetActive(false);
    }
}
