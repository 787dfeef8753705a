using Spirehop.Game.Map.Pickups;

namespace Spirehop.Game.Datas.Configs;

/// <summary>The tuning of play as a whole.</summary>
[Authored]
public sealed class GameConfigsVask : Record
{
    public float TimeView;
    public float TimeWaitWin;
    public float TimeWaitLose;
    public int MaxReviveTime;

    /// <summary>The time scale of slow motion.</summary>
    public float SlomoSpeed;

    public int BonusMoneyMult;
    public int MoneyWinReward;
    public CoinVask? CoinPrefab;
    public GameAudioConfigVask? Audio;
}
