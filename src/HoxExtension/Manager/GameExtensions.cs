using HoxExtension.GUI;
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Platform;

namespace HoxExtension;

/// <summary>What the library does at launch, and the way to the store's rating page.</summary>
public static class GameExtensions
{
    /// <summary>This launch is the first of its calendar day.</summary>
    public static bool IsFirstSessionInDay { get; set; }

    public static string ProductNameSimplified => Application.ProductName.ToLowerInvariant().Replace(' ', '_');

    /// <summary>To be run once a launch: after the first scene has woken, and before any of it starts.</summary>
    public static void OnGameStart()
    {
        HoxLogger.Log("HoxExtension init game", Color.Green);
        SetMobileFPS();
        Application.Settings.KeepScreenAwake = true;
        CheckFirstSession();
    }

    public static void SetMobileFPS() => Application.Settings.TargetFrameRate = Display.RefreshRate;

    /// <summary>Counts a chance to ask for a rating, and asks at the first and the fifth.</summary>
    /// <param name="finish">Runs as the popup begins to close, or at once if it is not shown.</param>
    public static void RateApp(Action? finish = null)
    {
        PlayerDatas.RateCount++;
        if (CanRate() && !PlayerDatas.IsRatedApp)
        {
            GUIController.Ins.Open<RateGUI>().CloseCallback = finish;
        }
        else
        {
            finish?.Invoke();
        }
    }

    /// <summary>Marks the game as rated, and shows its page if a store is set.</summary>
    public static void OpenStorePage()
    {
        PlayerDatas.IsRatedApp = true;
        if (Resources.TryLoad<StorePageSettings>(StorePageSettings.Path) is { Host.Length: > 0 } store)
        {
            Links.Open($"{store.Host.TrimEnd('/')}/store/apps/details?id={Application.Identifier}");
        }
    }

    /// <summary>The sum of the squared lengths of the edge's segments.</summary>
    public static float GetTotalSquareMagnitude(this EdgeCollider2D edge) =>
        edge.Points.Zip(edge.Points.Skip(1), Vector2.DistanceSquared).Sum();

    private static bool CanRate() => PlayerDatas.RateCount is 1 or 5;

    private static void CheckFirstSession()
    {
        var now = Time.WallClock;
        IsFirstSessionInDay = now.IsDayAfter(PlayerDatas.LastTimeLogin);
        if (IsFirstSessionInDay)
        {
            PlayerDatas.DayLogin++;
        }

        PlayerDatas.LastTimeLogin = now;
    }
}
