using HoxExtension;

namespace RuvoBot;

/// <summary>The board that ranks the player and the bots, and tells of those who join and leave.</summary>
public sealed class RankUI : Component
{
    [Authored] private ListRankItem rankItems;
    [Authored] private DelayCaller delayUpdate;
    [Authored] private ConnectText connectText;

    private readonly List<ProfileData> profiles = [];

    public void UpdateRank()
    {
        ParkourBotManager.Ins.GetProfiles(profiles);
        rankItems.Display(profiles);
    }

    public void PushNotification(string name, bool connect)
    {
        var notice = PoolObjects.Ins.Spawn(connectText, Transform);

        // The pool keeps an object's size in the world, but a notice must scale with its canvas.
        notice.Transform.LocalScale = Vector3.One;
        notice.Show(name, connect);
    }

    protected override void Start()
    {
        UpdateRank();
        ParkourBotManager.OnConnectNotify += PushNotification;
    }

    protected override void Update()
    {
        if (delayUpdate.Call())
        {
            UpdateRank();
        }
    }

    protected override void OnDestroy() => ParkourBotManager.OnConnectNotify -= PushNotification;
}
