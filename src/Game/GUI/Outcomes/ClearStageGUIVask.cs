/*
 * Runs a saved gift-box counter and the celebration around it. Open picks a random locked shop
 * item, and SetUpGift adds one to the counter and notes the box's share before and after. OnOpened
 * animates between the two shares, after which CheckOpenGift unlocks the item if the box is full.
 * ClaimGift lets the player own the item through an ad, and Close brings the play screen back. The
 * gift and both shares are kept in fields between these steps, so SetUpGift has to run before
 * opening ends.
 */
using API.Ads;
using HoxExtension;
using HoxExtension.Animation;
using HoxExtension.Audio;
using HoxExtension.GUI;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Storage;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;
using Spirehop.Game.Character;
using Spirehop.Game.Datas;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Outcomes;

/// <summary>
/// Celebrates every few stages. Each opening fills a gift box a little; a full one unlocks a shop item.
/// </summary>
public sealed class ClearStageGUIVask : BasePauseGUI, ISelfChecking
{
    private const string progressKey = "blind_box_progress";
    private const float ProgressTime = 0.5f;
    private const float TutorialDelay = 0.5f;

    /// <summary>So many openings fill the box.</summary>
    [Authored] private int totalUnlockProgress;
    [Authored] private Button nextButton;
    [Authored] private Button claimButton;
    [Authored] private SceneObject giftGroup;
    [Authored] private SceneObject noGiftGroup;
    [Authored] private SceneObject boxGroup;
    [Authored] private SceneObject unlockGiftGroup;
    [Authored] private Image giftAvatar;

    /// <summary>The gift's name, beside its picture on the unlocked panel.</summary>
    [Authored] private Text giftNameText;
    [Authored] private Image boxProgressImage;
    [Authored] private Text boxPercentText;
    [Authored] private UIParticles unboxParticle;
    [Authored] private List<BaseGraphicAnim> unboxAnimations = [];
    [Authored] private AudioClip? unboxSound;

    /// <summary>
    /// Null when there was nothing locked to offer; the progress animation, the unlocking and the
    /// claim are then skipped.
    /// </summary>
    private ShopDataVask? randGift;
    private float prevProgress;
    private float nextProgress;

    public int OpenCount
    {
        get => Prefs.GetInt(PlayerPrefKeysVask.CLEAR_STAGE_OPEN_COUNT, 0);
        set => Prefs.SetInt(PlayerPrefKeysVask.CLEAR_STAGE_OPEN_COUNT, value);
    }

    /// <summary>
    /// Reading clamps to 0..totalUnlockProgress, so a stored count above the total reads as a full
    /// box. Writing stores the number as given.
    /// </summary>
    public int BoxProgress
    {
        get => Math.Clamp(Prefs.GetInt(progressKey, 0), 0, totalUnlockProgress);
        set => Prefs.SetInt(progressKey, value);
    }

    /// <summary>
    /// The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0. The
    /// total must be at least 1, which FindProblem checks.
    /// </summary>
    public float BoxPercent => Scalar.Clamp01((float)BoxProgress / totalUnlockProgress);

    public bool CanOpenBox => BoxProgress >= totalUnlockProgress;

    public bool isDoingProgress { get; private set; }

    public override void Open()
    {
        // The gift is chosen first: without a show animation, opening is over before the base returns.
        SetUpGift(GetLockedItems().RandomElement());
        base.Open();
        var remote = AppRemoteDatasVask.Ins;
        // The count is raised and saved before UseRate is read, so openings count even while
        // rating is off. With LevelToRate at 3, the third opening and each later one get to
        // RateApp.
        if (++OpenCount >= remote.LevelToRate && remote.UseRate)
        {
            GameExtensions.RateApp(null);
        }

        GUIController.Ins.Close<PlayGUIVask>();
    }

    /// <summary>
    /// The screen stays open until ShowInter runs the callback. PlayGUIVask, closed in Open, must
    /// come back before TutorialShow, whose event acts on that screen.
    /// </summary>
    public override void Close() => GameplayManagerVask.Ins.ShowInter("close_clear_stage_gui", () =>
    {
        base.Close();
        GUIController.Ins.Open<PlayGUIVask>();
        TutorialShow();
    });

    string? ISelfChecking.FindProblem() => totalUnlockProgress < 1 ? "totalUnlockProgress must be at least 1" : null;

    protected override void SetUp()
    {
        base.SetUp();
        claimButton.Clicked += ClaimGift;
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        if (randGift is not null)
        {
            DoProgress(prevProgress, nextProgress, CheckOpenGift);
        }
    }

    /// <summary>
    /// Skins are candidates in each mode, boards only in a Skate mode and bikes only in a Bike
    /// mode. A missing list counts as empty. Locked here means not unlocked, so an item that is
    /// unlocked but not yet owned is left out.
    /// </summary>
    private static List<ShopDataVask> GetLockedItems()
    {
        var data = DataManagerVask.Ins;
        var vehicles = StageManagerVask.Ins.playingMode.ControlType switch
        {
            ControllerType.Skate => data.Boards,
            ControllerType.Bike => data.Bikes,
            _ => null,
        };
        return [.. data.ShopSkins?.GetLockedDatas() ?? [], .. vehicles?.GetLockedDatas() ?? []];
    }

    private static void TutorialShow()
    {
        var standingIndex = StageManagerVask.Ins.playingMode.GetStandingLandIndex();
        if (standingIndex >= AppRemoteDatasVask.Ins.ShowModeSelect && StageManagerVask.ShowTutorial == 0)
        {
            // Set before the delay starts, so a second call finds 1 and raises no second event.
            // ClaimGift relies on this, as it calls TutorialShow itself and then again through
            // Close.
            StageManagerVask.ShowTutorial = 1;
            Tweens.After(TutorialDelay, () => StageManagerVask.showTutorial?.Invoke()).Unscaled();
        }
    }

    private void SetUpGift(ShopDataVask? gift)
    {
        randGift = gift;
        giftGroup.SetActive(gift is not null);
        boxGroup.SetActive(gift is not null);
        noGiftGroup.SetActive(gift is null);
        unlockGiftGroup.SetActive(false);
        unboxAnimations.ForEach(part => part.SetState(GraphicState.Hidden));
        if (gift is not null)
        {
            giftAvatar.Sprite = gift.Avatar;
            giftNameText.Value = gift.Name;
            // The share has to be read before the counter goes up. With a total of 5 and 2 stored,
            // the bar starts at 0.4 and nextProgress becomes 0.6.
            boxProgressImage.FillAmount = prevProgress = BoxPercent;
            ShowPercent(prevProgress);
            // Saved here and not after the animation, so leaving the screen early does not lose
            // the step.
            BoxProgress++;
            nextProgress = BoxPercent;
        }

        // CanOpenBox already includes this opening: with a total of 5, going from 4 to 5 hides the
        // next button, and going from 3 to 4 shows it.
        nextButton.SceneObject.SetActive(gift is null || !CanOpenBox);
    }

    private void ShowPercent(float share) => boxPercentText.Value = share.ToPercentText() + "%";

    /// <summary>
    /// The bar and the text are two tweens of equal length and linear ease for the bar; the text's
    /// tween is the one that clears the flag and calls finish.
    /// </summary>
    private void DoProgress(float prev, float next, Action finish)
    {
        isDoingProgress = true;
        boxProgressImage.TweenFill(next, ProgressTime).WithEase(Ease.Linear).Unscaled();
        Tweens.Value(this, prev, next, ProgressTime, ShowPercent).Unscaled().OnComplete(() =>
        {
            isDoingProgress = false;
            finish();
        });
    }

    private void CheckOpenGift()
    {
        if (!CanOpenBox || randGift is null)
        {
            return;
        }

        unboxParticle.Play();
        // Unlocking needs no ad; owning the item is a separate step, left to ClaimGift.
        randGift.Unlock();
        boxGroup.SetActive(false);
        unlockGiftGroup.SetActive(true);
        // Emptied only after the CanOpenBox test above, so that the next opening starts a new box.
        BoxProgress = 0;
        unboxAnimations.ForEach(part => part.PlayAnimation(GraphicState.Visible, null));
        AudioManager.Ins.PlaySFX(unboxSound);
    }

    private void ClaimGift()
    {
        // The local copy ties the ad's callback to this item, even if randGift is changed before
        // the callback runs.
        if (randGift is { } gift)
        {
            AdManager.Ins.GrantForAd("claim_gift_" + gift.ID, () =>
            {
                // Own also puts the item to use, through ShopDataVask.Own.
                gift.Own("win");
                TutorialShow();
                Close();
            });
        }
    }
}
