/*
 * Turns game and ad events into calls on the analytics service, none of them before the remote
 * values are in. Send wraps each event in an action and puts it in one queue, which is emptied in
 * order when RemoteConfigManager.HasFetched is true; that is tried at each enqueue and in each
 * Update. SetUp queues InitializeAnalytics before it attaches the ad handlers, so the service is
 * set up ahead of the events they send. Update also reports the minutes played.
 */
using System.Globalization;
using API.Ads;
using API.RemoteConfig;
using API.Sdk;
using HoxExtension;
using HoxExtension.Extensions;

namespace API.LogEvent;

/// <summary>The one way to analytics. Events are held, in their order, until the remote values have come.</summary>
public sealed class AnalyticsLogger : Singleton<AnalyticsLogger>
{
    /// <summary>The ad of each format whose display in one run is worth an event of its own.</summary>
    private const int MilestoneAd = 3;

    /// <summary>
    /// The most events held while the remote values have not come. A run whose fetch never ends would otherwise hold
    /// every event it makes; the first ones, the start of the run, are kept, and those after them are counted and dropped.
    /// </summary>
    public const int MostHeldEvents = 500;

    /// <summary>The minutes of play that are still to be reported.</summary>
    private readonly List<int> engagementTimes = [3, 5, 8, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 90, 120, 150];
    private readonly Queue<Action> held = new();
    [Authored] private bool showLog = true;
    /// <summary>
    /// The real time at SetUp, from which the minutes of play are measured.
    /// </summary>
    private float timeOpen;
    private int interShowCount;
    private int rewardShowCount;
    /// <summary>
    /// Counts only the events from Send, not the other actions in the queue, so an action given to
    /// WaitForRemoteInit is never refused for lack of room.
    /// </summary>
    private int heldEvents;
    private int droppedEvents;

    public void LogEvent(string eventName) => Send("Log analytics event: ", eventName, []);

    public void LogEvent(string eventName, EventParameter parameter) =>
        Send("Log analytics event with param: ", eventName, [parameter]);

    public void LogEvent(string eventName, params EventParameter[] parameters) =>
        Send("Log analytics event with params: ", eventName, parameters);

    /// <summary>
    /// Logs on equality, so a rising count gives the event once: with a mark of 3, the counts 1 and
    /// 2 are silent, 3 logs, and 4 is silent again.
    /// </summary>
    public void TryLog(string eventName, int count, int compareCount)
    {
        if (count == compareCount)
        {
            LogEvent(eventName);
        }
    }

    /// <summary>Runs the action once the remote values have been fetched, after all that waited before it.</summary>
    public void WaitForRemoteInit(Action finish)
    {
        held.Enqueue(finish);
        ReleaseHeld();
    }

    public void InitializeAnalytics()
    {
        // The order matters: LocalAnalytics ignores events until collection is on, and the login
        // event opens its first session, which carries the properties set by then.
        var service = Services.Analytics;
        service.SetCollectionEnabled(true);
        service.SetUserProperty(IAnalyticsService.SignUpMethodProperty, "Store");
        service.SetSessionTimeout(TimeSpan.FromMinutes(30));
        service.LogEvent(IAnalyticsService.LoginEvent, []);
    }

    protected override void SetUp()
    {
        base.SetUp();
        WaitForRemoteInit(InitializeAnalytics);
        AdManager.OnCallShowAds += OnCallShowAds;
        AdManager.OnShowAdsSucess += OnShowAdsSucess;
        AdManager.OnClickAds += OnClickAds;
        AdManager.OnMediationAdsRevenuePaid += OnRevenuePaid;
        AdManager.OnInterShowed += () => TryLog("impdau_inter_passed", ++interShowCount, MilestoneAd);
        AdManager.OnVideoShowed += () => TryLog("impdau_reward_passed", ++rewardShowCount, MilestoneAd);
        timeOpen = Time.RealNow;
    }

    protected override void Start()
    {
        if (GameExtensions.IsFirstSessionInDay)
        {
            LogEvent("player_login", Decimal("day_login", PlayerDatas.DayLogin));
        }
    }

    protected override void Update()
    {
        ReleaseHeld();
        CheckEngagement();
    }

    /// <summary>
    /// Given as an int, the value would convert to the double constructor of EventParameter and be
    /// kept as a number; here it is kept as text, the same in every culture.
    /// </summary>
    private static EventParameter Decimal(string name, int value) =>
        new(name, value.ToString(CultureInfo.InvariantCulture));

    private void Send(string consoleLine, string eventName, EventParameter[] parameters)
    {
        // Room is asked for only while the remote values are missing. Once they have come, no
        // event is counted or dropped.
        if (!RemoteConfigManager.HasFetched && !HoldOneMore())
        {
            return;
        }

        WaitForRemoteInit(() =>
        {
            // This runs at release, not at the call to Send. The first event released clears the
            // count and reports the losses ahead of its own line; those behind it find nothing
            // left to report.
            heldEvents = 0;
            ReportDropped();
            LogInfor(consoleLine + eventName);
            // The service gets the tidied name, while the console line above keeps the caller's:
            // "Level 1-Start" is sent as "level_1_start".
            Services.Analytics.LogEvent(eventName.ToAnalyticsEvent(), parameters);
        });
    }

    private bool HoldOneMore()
    {
        // The 500th event finds a count of 499 and is held; the 501st finds 500 and is dropped.
        if (heldEvents < MostHeldEvents)
        {
            heldEvents++;
            return true;
        }

        // Only the first loss warns, so a long wait does not flood the log. ReportDropped gives
        // the total later and sets it back to zero.
        if (droppedEvents++ == 0)
        {
            Log.Warning($"[AnalyticsLogger] The remote values have not come, and {MostHeldEvents} events wait for them: " +
                "later ones are dropped until they come.");
        }

        return false;
    }

    private void ReportDropped()
    {
        if (droppedEvents > 0)
        {
            Log.Warning($"[AnalyticsLogger] {droppedEvents} events were dropped while the remote values had not come.");
            droppedEvents = 0;
        }
    }

    private void ReleaseHeld()
    {
        // The fetch is checked first, so nothing is taken out too early. An action leaves the
        // queue before it runs, so one that queues another, and thereby comes back here, is not
        // run twice.
        while (RemoteConfigManager.HasFetched && held.TryDequeue(out var action))
        {
            action();
        }
    }

    private void CheckEngagement()
    {
        // The first entry is the next mark, so the list must stay in rising order. Passing 3
        // minutes reports 3 and leaves 5 as the next mark; an empty list ends the check.
        if (engagementTimes.Count > 0 && Time.RealNow - timeOpen > engagementTimes[0] * TimeConst.SECOND_PER_MINUTE)
        {
            LogEvent("engagement_each_session", Decimal("minute", engagementTimes.PopFirstElement()));
        }
    }

    private void OnCallShowAds(string adType, string placement, bool hasAds)
    {
        LogInfor($"Call show {adType}_ads at: {placement} (Has ads: {hasAds})");
        // The ad type is part of the event's name, so each type has events of its own. The flag is
        // sent as the text "True" or "False".
        LogEvent($"show_{adType}_ads", [new("has_ads", hasAds.ToString()), new("placement", placement)]);
    }

    private void OnShowAdsSucess(string adType, string placement)
    {
        LogInfor($"Show {adType}_ads sucess at: {placement}");
        LogEvent($"show_{adType}_ads_success", new EventParameter("placement", placement));
    }

    private void OnClickAds(string adType, string placement)
    {
        LogInfor($"Click {adType}_ads at: {placement}");
        LogEvent($"click_{adType}_ads", new EventParameter("placement", placement));
    }

    /// <summary>
    /// The details are gathered now, even if the event then waits in the queue. Revenue stays a
    /// number, unlike the texts around it, and is in US dollars already, so the currency is fixed.
    /// </summary>
    private void OnRevenuePaid(AdInfo info) => LogEvent(
        "ad_impression",
        new EventParameter("ad_platform", "Mediation"),
        new EventParameter("ad_source", info.Network),
        new EventParameter("ad_unit_name", info.UnitId),
        new EventParameter("currency", "USD"),
        new EventParameter("value", info.Revenue),
        new EventParameter("placement", info.Placement),
        new EventParameter("country_code", Services.Ads.CountryCode),
        new EventParameter("ad_format", info.Format));

    private void LogInfor(string text)
    {
        if (showLog)
        {
            HoxLogger.Log("[AnalyticsLogger] " + text, Color.Green);
        }
    }
}
