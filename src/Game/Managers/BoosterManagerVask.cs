/*
 * Starts each booster as a routine that applies it to the player, waits out its time and takes it
 * off again, with an event at both ends for the widgets. Apart from that, each frame checks
 * whether a falling player should be offered a flying booster. Offers for boosters and shop items
 * go through one popup, and no flight is offered while it is open. Each offer of flight not taken
 * lengthens the wait for the next.
 */
using API.Ads;
using API.LogEvent;
using HoxExtension;
using HoxExtension.Datas;
using HoxExtension.GUI;
using Spirehop.Engine.Input;
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.GUI.Outcomes;

namespace Spirehop.Game.Managers;

/// <summary>Runs the boosters' timers, and offers flight to a player who is falling fast.</summary>
public sealed class BoosterManagerVask : Singleton<BoosterManagerVask>
{
    private readonly HashSet<string> usingBoosterIDs = [];

    /// <summary>One for each <see cref="ControllerType"/>.</summary>
    [Authored] private List<FlyBoosterVask> flyBooster;
    [Authored] private DelayCaller caller = new();
    [Authored] private DelayCaller removeAdsCaller = new();
    [Authored] private DelayCaller fallHelpCaller = new();
    [Authored] private float fallVelocityHelp;
    [Authored] private List<BoosterVask> allBooster;

    private bool isShowingAds;

    /// <summary>Offers of flight in a row that were not taken.</summary>
    private int timeShowFly;

    /// <summary>A booster began (true) or ended.</summary>
    public static event Action<BoosterVask, bool>? OnUpdateBoosterState;

    /// <summary>How many areas that forbid offers the player is in.</summary>
    public int BlockCount { get; set; }

    private static PlayerControllerVask Player => GameplayManagerVask.Ins.Player;

    /// <summary>
    /// The two callers keep separate delays; the one for players who removed ads gets its delay
    /// from the ad settings in Start.
    /// </summary>
    public DelayCaller GetCaller() => AdSavedSettings.IsRemovedAds ? removeAdsCaller : caller;

    public void UseBooster(BoosterVask booster, string placement)
    {
        AnalyticsLogger.Ins.LogEvent(
            "use_booster",
            new EventParameter("id", booster.ID),
            new EventParameter("placement", placement),
            new EventParameter("stage_", StageManagerVask.Ins.playingMode.StandingLandBeforeID));
        StartRoutine(IEUseBooster(booster));
    }

    /// <summary>
    /// The booster starts only when the popup reports success, and the caller's own action follows
    /// that.
    /// </summary>
    public void ShowGetBooster(BoosterVask booster, Action? sucess) =>
        ShowAds(booster, booster.Price, GiftType.Booster, () =>
        {
            UseBooster(booster, "popup");
            sucess?.Invoke();
        });

    public void ShowGetShop(ShopDataVask skin) => ShowAds(skin, skin.Price, GiftType.ShopItem, () => skin.Own("popup"));

    public void StopAllBooster()
    {
        // A stopped routine never reaches the steps after its wait, so the lines below do that
        // work for it. The event goes out for everything in allBooster, running or not.
        StopAllRoutines();
        allBooster.ForEach(booster => OnUpdateBoosterState?.Invoke(booster, false));
        Player.ClearBooster();
        usingBoosterIDs.Clear();
    }

    /// <summary>Moving makes no difference to the offers.</summary>
    public void OnPlayerMoving()
    {
    }

    protected override void Start()
    {
        // The areas of the old world went without the player leaving them.
        StageManagerVask.OnLoadWorldComplete += _ => BlockCount = 0;
        removeAdsCaller.timeDelay = AdManager.Ins.RemoteSettings.TimeBetweenShowFull;
        removeAdsCaller.ResetNextTime();
        // Sets the first wait only; PostponeFallHelp works out the later ones.
        fallHelpCaller.timeDelay = AppRemoteDatasVask.Ins.TimeDelayShowFlyVehicle;
    }

    protected override void Update()
    {
        CheckFallHelp();
        if (Keyboard.WasChordPressed(Key.B, Key.R))
        {
            StopAllBooster();
        }
    }

    private IEnumerator<Wait> IEUseBooster(BoosterVask booster)
    {
        usingBoosterIDs.Add(booster.ID);
        Player.UseBooster(booster);
        OnUpdateBoosterState?.Invoke(booster, true);
        // What follows runs only after TimeUse seconds, and not at all if StopAllBooster comes
        // first.
        yield return Wait.Seconds(booster.TimeUse);
        OnUpdateBoosterState?.Invoke(booster, false);
        Player.RemoveBooster(booster);
        usingBoosterIDs.Remove(booster.ID);
    }

    private void CheckFallHelp()
    {
        var controller = Player.Controller;
        // An offer needs a living player outside the blocked areas, no open popup, and a fall
        // velocity below the limit. The timer is asked last, so it is not called while another
        // condition fails.
        if (BlockCount > 0 || isShowingAds || !controller.IsAlive
            || controller.GetFallVelocity() >= fallVelocityHelp || !fallHelpCaller.Call())
        {
            return;
        }

        // The offer counts as not taken from the moment it is made; only success sets the count
        // back to 0. That way a popup which is just closed needs no handling here.
        PostponeFallHelp(timeShowFly + 1);
        // The control type's number is the index, so the list must follow the order of the enum's
        // values.
        ShowGetBooster(flyBooster[(int)controller.ControlType], () => PostponeFallHelp(0));
    }

    private void PostponeFallHelp(int offersInARow)
    {
        var remote = AppRemoteDatasVask.Ins;
        timeShowFly = offersInARow;
        // With both remote values at 30, the wait is 60 seconds after one untaken offer, 90 after
        // two, and 30 again after one is taken.
        fallHelpCaller.timeDelay =
            remote.TimeDelayShowFlyVehicle + remote.TimeDelayShowFlyVehicleIncrease * timeShowFly;
        fallHelpCaller.ResetNextTime();
    }

    private void ShowAds(BaseData gift, int price, GiftType giftType, Action success)
    {
        // Set before the popup opens and cleared as it closes, whether or not the gift was taken,
        // so that CheckFallHelp cannot open another over it.
        isShowingAds = true;
        var offer = GUIController.Ins.Open<GiftGUIVask>();
        offer.SetUp(gift.ID, gift.Name, gift.Description, price, gift.Avatar, canBuy: false, giftType, success);
        offer.OnClose(() => isShowingAds = false);
    }
}
