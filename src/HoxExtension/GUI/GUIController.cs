using System.Reflection;
using Spirehop.Engine.Graphics;

namespace HoxExtension.GUI;

/// <summary>Opens and closes screens by their class. Each is made once, from the template of the same name.</summary>
public sealed class GUIController : AutoInstantiateSingletonHox<GUIController>
{
    private const string LogTag = "[GuiController] ";

    private readonly Dictionary<string, BaseGUI> instantiatedGUIs = [];
    [Authored] private bool showLog;
    [Authored] private Camera? mainCamera;
    [Authored] private string resourcePath = "GUI/";

    /// <exception cref="ContentException">The screen has no template.</exception>
    public T Open<T>()
        where T : BaseGUI
    {
        var screen = GetGUI<T>();
        screen.Open();
        return screen;
    }

    /// <summary>A screen that was never opened is made first.</summary>
    /// <exception cref="ContentException">The screen has no template.</exception>
    public T Close<T>()
        where T : BaseGUI
    {
        var screen = GetGUI<T>();
        screen.Close();
        return screen;
    }

    /// <summary>Closes every screen that has been made, open or not.</summary>
    public void HideAllGUI()
    {
        // A copy, because a close callback may open a screen for the first time.
        foreach (var screen in instantiatedGUIs.Values.Where(screen => screen.Exists()).ToList())
        {
            screen.Close();
        }
    }

    private static void LogError(string content) => Log.Error(LogTag + content);

    private T GetGUI<T>()
        where T : BaseGUI
    {
        var subPath = typeof(T).GetCustomAttribute<GUISubPathAttribute>()?.Path ?? "";
        return GetGUI<T>(subPath, typeof(T).Name)
            ?? throw new ContentException($"There is no screen template at {resourcePath}{subPath}{typeof(T).Name}.");
    }

    private T? GetGUI<T>(string subPath, string guiName)
        where T : BaseGUI
    {
        if (instantiatedGUIs.GetValueOrDefault(guiName) is T { IsDestroyed: false } cached)
        {
            return cached;
        }

        if (Resources.TryLoad<T>(resourcePath + subPath + guiName) is not { } template)
        {
            LogError($"Cant find {guiName}. Please check path and prefab name to instantiate this GUI.");
            return null;
        }

        LogInfor("Instantiated GUI: " + guiName);
        var screen = Scene.Instantiate(template, Transform);
        screen.SceneObject.Name = guiName;
        screen.MainCanvas.WorldCamera = mainCamera;
        instantiatedGUIs[guiName] = screen;
        return screen;
    }

    private void LogInfor(string content)
    {
        if (showLog)
        {
            Log.Info(LogTag + content);
        }
    }
}
