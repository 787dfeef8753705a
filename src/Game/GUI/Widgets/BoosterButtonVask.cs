/*
 * Sells one booster through a reward button. Once that button has been paid or its ad granted,
 * OnClickUse asks the booster manager to start the booster, and the manager's state event comes
 * back through the base class to ToggleUse.
 */
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Starts a booster, for coins or for an ad.</summary>
public sealed class BoosterButtonVask : BoosterStateView
{
    [Authored] private RewardButtonVask rewardButton;
    [Authored] private Image bgImage;
    [Authored] private Image avatarImage;
    [Authored] private SceneObject useGroup;
    [Authored] private SceneObject unuseGroup;
    [Authored] private Sprite useBG;
    [Authored] private Sprite normalBG;
    [Authored] private Text nameText;

    public bool isUse { get; private set; }

    public override void ToggleUse(bool isUse)
    {
        this.isUse = isUse;
        bgImage.Sprite = isUse ? useBG : normalBG;
        useGroup.SetActive(isUse);
        unuseGroup.SetActive(!isUse);
        // No second use can be bought from this button while the booster runs.
        rewardButton.Interactable = !isUse;
    }

    public void OnClickUse() => BoosterManagerVask.Ins.UseBooster(booster, "button");

    protected override void Start()
    {
        base.Start();
        avatarImage.Sprite = booster.Avatar;
        rewardButton.OnGetSucess += OnClickUse;
        // The ID names the ad's placement and must not be empty, or the reward button refuses the
        // click.
        rewardButton.ID = "use_booster_" + booster.ID;
        rewardButton.SetPrice(booster.Price);
        nameText.Value = booster.Name;
    }
}
