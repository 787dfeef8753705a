using API;
using API.LogEvent;
using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Platform;
using Spirehop.Game.GUI.Screens;

namespace Spirehop.Game.Managers;

/// <summary>Holds the loading screen until the first world stands, then hands the controls to the player.</summary>
public sealed class AppManagerVask : Singleton<AppManagerVask>
{
    [Authored] private AudioClip? bgSound;

    public bool IsLoaded { get; private set; }

    /// <summary>Logs the stars that the player gave; 0 when the prompt was closed.</summary>
    public void OnRate(int star)
    {
        Log.Info("Rate: " + star.ToText());
        AnalyticsLogger.Ins.LogEvent("rate_app", new EventParameter("star", star.ToText()));
    }

    /// <summary>Runs as the loading screen begins to close.</summary>
    public void CompleteLoad()
    {
        IsLoaded = true;
        GameplayManagerVask.Ins.Player.Controller.Active();
        GUIController.Ins.Open<InputGUIVask>();
    }

    protected override void Start()
    {
        Application.Settings.LodBias = 2f;
        GUIController.Ins.Open<LoadingGUI>().SetWait(() => StageManagerVask.Ins.IsInitilized).OnClose(CompleteLoad);
        RateGUI.OnRate += OnRate;
    }
}
