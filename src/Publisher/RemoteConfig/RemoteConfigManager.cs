using API.Ads;
using API.Sdk;
using HoxExtension;
using Spirehop.Engine.Storage;

namespace API.RemoteConfig;

/// <summary>
/// Fetches the remote values once a run and writes them into the bound objects. Until then, and when the fetch
/// fails, a member has the copy that an earlier run saved, or else its built-in value.
/// </summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    private readonly Dictionary<string, object> defaults = [];
    private readonly List<object> bindingTargets = [];
    [Authored] private bool showLog = true;
    [Authored] private bool autoInit = true;
    private bool hasBegunFetching;

    /// <summary>The bound objects have their values. A failed fetch completes too.</summary>
    public static event Action? OnFetchComplete;

    public bool IsFetchedDatas { get; private set; }

    /// <summary>There is a manager, and its fetch has completed.</summary>
    internal static bool HasFetched => Exists && Ins.IsFetchedDatas;

    private static IRemoteConfigService Service => Services.RemoteConfig;

    /// <summary>Takes charge of the target's <see cref="RemoteValueAttribute"/> members.</summary>
    public void Bind(object target)
    {
        bindingTargets.Add(target);
        foreach (var member in RemoteMember.AllOf(target))
        {
            if (CurrentValue(member) is { } builtIn)
            {
                var value = SavedRemoteValues.Read(member.Key, builtIn);
                if (member.Refusal(RemoteConfigValue.Of(value)) is { } rule)
                {
                    // A copy saved before its range was checked, or by hand: it goes, and the built-in value holds.
                    Log.Warning($"The saved remote value \"{member.Key}\" of {RemoteConfigValue.Of(value).Text} is "
                        + $"refused: {rule}. It stays {RemoteConfigValue.Of(builtIn).Text}.");
                    SavedRemoteValues.Refuse(member.Key, builtIn);
                    value = builtIn;
                }

                member.Set(value);
                AddDefault(member.Key, value);
            }
        }

        Init();
    }

    /// <summary>The first default of a key wins.</summary>
    public void AddDefault(string key, object data)
    {
        if (!defaults.ContainsKey(key))
        {
            defaults[key] = SavedRemoteValues.Read(key, data);
            LogInfor($"Add default - saved value: {key} -- {RemoteConfigValue.Of(defaults[key]).Text}");
        }
    }

    /// <summary>May be asked for any number of times: only the first request fetches.</summary>
    public void Init() => Service.CheckDependencies(OnDependenciesChecked);

    protected override void Start()
    {
        if (autoInit)
        {
            Init();
        }
    }

    private static object? CurrentValue(RemoteMember member) =>
        member.Get() ?? (member.Type == typeof(string) ? "" : null);

    private static object? FetchedValue(RemoteMember member) => CurrentValue(member) switch
    {
        bool value => RemoteConfigHelper.GetBool(member.Key, value),
        int value => RemoteConfigHelper.GetInt(member.Key, value),
        float value => RemoteConfigHelper.GetFloat(member.Key, value),
        string value => RemoteConfigHelper.GetString(member.Key, value),
        var other => other,
    };

    private void OnDependenciesChecked(bool isAvailable)
    {
        if (!isAvailable)
        {
            Log.Error("RemoteInitFalse");
            return;
        }

        if (hasBegunFetching)
        {
            return;
        }

        hasBegunFetching = true;
        if (AdManager.Exists)
        {
            defaults[AdManager.Ins.AndroidConfigs.RemoteConfigKey] = Prefs.GetString(AdPlayerPrefsKeys.Settings);
        }

        foreach (var (key, value) in defaults)
        {
            LogInfor($"Init default: {key} -- {RemoteConfigValue.Of(value).Text}");
        }

        Service.SetDefaults(defaults, () => Service.Fetch(OnFetched));
    }

    private void OnFetched()
    {
        if (Service.LastFetchStatus == FetchStatus.Success)
        {
            Service.Activate(SetData);
        }
        else
        {
            SetData();
        }
    }

    private void SetData()
    {
        LogInfor("===========> Remote Fetch Complete <===========");
        var members = bindingTargets.SelectMany(RemoteMember.AllOf).ToList();
        var refused = new HashSet<string>();
        foreach (var (key, value) in Service.AllValues)
        {
            LogInfor($"{key}: {value.Text}");

            // The first member bound to a key says what its values must be, as it gave the key its default.
            if (members.Find(member => member.Key == key) is { } first && first.Refusal(value) is { } rule)
            {
                Log.Warning($"The remote value \"{key}\" of {value.Text} is refused: {rule}. "
                    + $"It stays {RemoteConfigValue.Of(CurrentValue(first) ?? "").Text}.");
                refused.Add(key);
                continue;
            }

            SavedRemoteValues.Write(key, value);
        }

        LogInfor("<===============================================>");
        foreach (var member in members.Where(member => !refused.Contains(member.Key)))
        {
            member.Set(FetchedValue(member));
        }

        OnFetchComplete?.Invoke();
        IsFetchedDatas = true;
    }

    private void LogInfor(string text)
    {
        if (showLog)
        {
            HoxLogger.Log("[RemoteConfigs] " + text, Color.Yellow);
        }
    }
}
