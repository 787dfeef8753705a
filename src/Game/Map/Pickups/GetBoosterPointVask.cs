using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Pickups;

/// <summary>Offers a booster, until that booster is started from here or anywhere else.</summary>
public sealed class GetBoosterPointVask : GetPointVask
{
    [Authored] private BoosterVask booster;

    /// <summary>Shows the booster's picture.</summary>
    [Authored] private Image? icon;

    public override int Price => 0;

    public override string ID => booster.ID;

    public override string Name => booster.Name;

    public override string Description => booster.Description;

    public override Sprite? Avatar => booster.Avatar;

    public void UpdateState(BoosterVask changed, bool value)
    {
        if (value && booster.HasSameID(changed))
        {
            main.SetActive(false);
        }
    }

    /// <summary>Does nothing: a pickup only comes back when its stage is built anew.</summary>
    public void ResetBooster()
    {
    }

    protected override void Init()
    {
        icon?.Sprite = Avatar;
        BoosterManagerVask.OnUpdateBoosterState += UpdateState;
    }

    protected override void Get() => BoosterManagerVask.Ins.UseBooster(booster, "map");

    protected override void OnDestroy() => BoosterManagerVask.OnUpdateBoosterState -= UpdateState;
}
