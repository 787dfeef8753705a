using Spirehop.Engine.Storage;

namespace HoxExtension.Datas;

/// <summary>A record that the player unlocks and owns for good. Owning it can unlock and own others.</summary>
public class LockedFeatureData : BaseData
{
    [Authored] public bool DefaultUnlocked;
    [Authored] public bool DefaultOwned;

    /// <summary>Features to unlock when owned this.</summary>
    [Authored] public List<LockedFeatureData> FeaturesToUnlock = [];

    /// <summary>Features to own when owned this.</summary>
    [Authored] public List<LockedFeatureData> FeaturesToOwn = [];

    private readonly PrefixedKey unlockKey = new("FEATURE_UNLOCKED_");
    private readonly PrefixedKey ownedKey = new("FEATURE_OWNED_");
    private bool isCascading;

    /// <summary>Raised with the record's identity.</summary>
    public static event Action<string>? OnOwned;

    /// <summary>Raised with the record's identity.</summary>
    public static event Action<string>? OnUnlocked;

    public bool IsUnlocked
    {
        get => PlayerPrefsExtension.GetBool(UNLOCK_KEY, DefaultUnlocked);
        private set => PlayerPrefsExtension.SetBool(UNLOCK_KEY, value);
    }

    public bool IsOwned
    {
        get => PlayerPrefsExtension.GetBool(OWNED_KEY, DefaultOwned);
        protected set => PlayerPrefsExtension.SetBool(OWNED_KEY, value);
    }

    private string UNLOCK_KEY => unlockKey.For(ID);

    private string OWNED_KEY => ownedKey.For(ID);

    public void Unlock()
    {
        IsUnlocked = true;
        Prefs.Commit();
        OnUnlocked?.Invoke(ID);
    }

    /// <summary>Goes back to the authored default, which may itself be unlocked.</summary>
    public void Lock() => IsUnlocked = DefaultUnlocked;

    /// <param name="placement">Where the player got it.</param>
    public virtual void Own(string placement)
    {
        if (!IsUnlocked)
        {
            Unlock();
        }

        Cascade();
        IsOwned = true;
        Prefs.Commit();
        OnOwned?.Invoke(ID);
    }

    public void ResetData()
    {
        IsOwned = DefaultOwned;
        IsUnlocked = DefaultUnlocked;
    }

    private void Cascade()
    {
        isCascading = true;
        try
        {
            foreach (var feature in FeaturesToUnlock)
            {
                feature.Unlock();
            }

            // A record that is still cascading is about to be owned anyway. Skipping it is what ends a cycle.
            foreach (var feature in FeaturesToOwn.Where(feature => !feature.isCascading))
            {
                feature.Own("");
            }
        }
        finally
        {
            isCascading = false;
        }
    }
}
