/*
 * Keeps the record lists and gives typed access to the player's saved values. Start hooks the
 * shop's change event and runs a routine that loads the lists one after another, then sets
 * IsLoaded, on which routines elsewhere wait through UntilLoaded. The saved properties hold no
 * copy: each getter reads Prefs, and most setters write there first and then raise a static event
 * with the new value.
 */
using HoxExtension;
using Spirehop.Engine.Storage;
using Spirehop.Game.Datas;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.Managers;

/// <summary>The record lists, and what the player has and prefers. Every value lives in the store.</summary>
public sealed class DataManagerVask : Singleton<DataManagerVask>
{
    /// <summary>
    /// Returned for both settings below while the store has no value; reading it writes nothing.
    /// </summary>
    private const float MiddleSetting = 0.5f;

    /// <summary>The new balance.</summary>
    public static event Action<int>? OnChangeCoin;

    /// <summary>Coins were gained; so many icons should fly to the coin bar.</summary>
    public static event Action<int>? OnGetCoin;

    public static event Action<string>? OnUpdateUserName;
    public static event Action<float>? OnChangeFOV;
    public static event Action<float>? OnChangeSensitive;
    public static event Action<SkinDataVask>? OnChangeUsingSkin;
    /// <summary>
    /// Raised for any VehicleDataVask put in use; the list it belongs to is not checked.
    /// </summary>
    public static event Action<VehicleDataVask>? OnChangeUsingBike;

    /// <summary>For a routine that needs the lists.</summary>
    public static Wait UntilLoaded => Wait.Until(static () => Exists && Ins.IsLoaded);

    public ListBoosterVask? Booters { get; private set; }
    public ListShopDataVask? ShopSkins { get; private set; }
    public ListShopDataVask? Boards { get; private set; }
    public ListShopDataVask? Bikes { get; private set; }

    /// <summary>The lists have been looked for. One that is missing stays null.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Null until the skins have loaded, and also when the item in use is not a SkinDataVask.
    /// </summary>
    public SkinDataVask? UsingSkin => ShopSkins?.Using as SkinDataVask;

    public int Coin
    {
        get
        {
            // A balance below nothing is no balance: play goes on from none, and the save keeps what it held.
            var coin = Prefs.GetInt(PlayerPrefKeysVask.COIN, 0);
            if (coin < 0)
            {
                Prefs.Refuse(PlayerPrefKeysVask.COIN, "0");
                return 0;
            }

            return coin;
        }

        set
        {
            // Stored and committed before the event, so a listener that reads Coin back works from
            // the new value.
            Prefs.SetInt(PlayerPrefKeysVask.COIN, value);
            Prefs.Commit();
            OnChangeCoin?.Invoke(value);
        }
    }

    /// <summary>
    /// Raises no event, so code that shows or tests the count has to read it again.
    /// </summary>
    public int StageUnlockedCount
    {
        get => Prefs.GetInt(PlayerPrefKeysVask.STAGE_UNLOCKED_COUNT, 0);
        set => Prefs.SetInt(PlayerPrefKeysVask.STAGE_UNLOCKED_COUNT, value);
    }

    public string UserName
    {
        // Empty until a name is stored; the bot manager shows a blank name as "You".
        get => Prefs.GetString(PlayerPrefKeysVask.USER_NAME, "");
        set
        {
            Prefs.SetString(PlayerPrefKeysVask.USER_NAME, value);
            OnUpdateUserName?.Invoke(value);
        }
    }

    public float FOVSeting
    {
        get => Prefs.GetFloat(PlayerPrefKeysVask.FOV_SETING, MiddleSetting);
        set
        {
            Prefs.SetFloat(PlayerPrefKeysVask.FOV_SETING, value);
            OnChangeFOV?.Invoke(value);
        }
    }

    public float SensitiveSeting
    {
        get => Prefs.GetFloat(PlayerPrefKeysVask.SENSITIVE_SETING, MiddleSetting);
        set
        {
            Prefs.SetFloat(PlayerPrefKeysVask.SENSITIVE_SETING, value);
            OnChangeSensitive?.Invoke(value);
        }
    }

    /// <summary>Pays if the balance allows; otherwise nothing changes.</summary>
    public bool SpendCoin(int value)
    {
        // A price equal to the balance passes: with 50 coins, 50 can be spent and leaves 0, while
        // 51 returns false.
        if (Coin < value)
        {
            return false;
        }

        Coin -= value;
        return true;
    }

    public void GetCoin(int value, int quantity)
    {
        // Added as long, so the sum cannot wrap round to a negative: 2,147,483,600 + 100 stops at
        // 2,147,483,647. The setter raises OnChangeCoin here, before OnGetCoin.
        Coin = int.CreateSaturating((long)Coin + value);
        OnGetCoin?.Invoke(quantity);
    }

    protected override void Start()
    {
        ListShopDataVask.OnChangeUsing += OnChangeUsing;
        StartRoutine(IELoad());
    }

    private static void OnChangeUsing(string previousID, ShopDataVask item)
    {
        if (item is SkinDataVask skin)
        {
            OnChangeUsingSkin?.Invoke(skin);
        }

        if (item is VehicleDataVask vehicle)
        {
            OnChangeUsingBike?.Invoke(vehicle);
        }
    }

    /// <summary>
    /// An iterator cannot have out parameters, so the result is handed to keep. The path is joined
    /// as it stands and needs its leading slash: "/Skins" gives "Datas/_List/Skins".
    /// </summary>
    private static IEnumerator<Wait> IELoadList<T>(string path, Action<T?> keep)
        where T : Record
    {
        var request = Resources.LoadAsync<T>("Datas/_List" + path);
        yield return request.Done;
        keep(request.TryTake());
    }

    private IEnumerator<Wait> IELoad()
    {
        yield return Wait.For(IELoadList<ListShopDataVask>("/Skins", list => ShopSkins = list));
        yield return Wait.For(IELoadList<ListShopDataVask>("/Vehicles/Boards", list => Boards = list));
        yield return Wait.For(IELoadList<ListShopDataVask>("/Vehicles/Bikes", list => Bikes = list));
        yield return Wait.For(IELoadList<ListBoosterVask>("/Boosters", list => Booters = list));
        // Must come last: UntilLoaded lets its waiters go on this flag, and they read the lists at
        // once.
        IsLoaded = true;
        Log.Info("Data loaded");
    }
}
