using HoxExtension.Datas;
using Spirehop.Engine.Storage;
using Spirehop.Game.Character;
using Spirehop.Game.Character.Bot;

namespace Spirehop.Game.Datas.Course;

/// <summary>A play mode: its worlds, and the player's stored place among their stages.</summary>
public sealed class ListWorldDataVask : ListBaseData<WorldDataVask>, ISelfChecking
{
    [Authored] public ControllerType ControlType;

    /// <summary>The bot that races in this mode. Without one the bot manager keeps the template that it has.</summary>
    [Authored] public JumperBotVask? JumperBotVask;

    public StageDataVask FirstLand => Stages[0];

    public string StandingLandIDKey => field ??= "standing_land_id_" + ID;

    public string StandingLandBeforeIDKey => field ??= "standing_land_before_id_" + ID;

    /// <summary>The stage whose checkpoint was touched last.</summary>
    public string StandingLandID
    {
        get => StoredStage(StandingLandIDKey);
        set => Prefs.SetString(StandingLandIDKey, value);
    }

    /// <summary>The stage whose checkpoint was touched before that.</summary>
    public string StandingLandBeforeID
    {
        get => StoredStage(StandingLandBeforeIDKey);
        set => Prefs.SetString(StandingLandBeforeIDKey, value);
    }

    public WorldDataVask StandingWorld => FindWorld(StandingLandID);

    public string SelectedWorldID
    {
        get => Prefs.GetString(PlayerPrefKeysVask.SELECTED_WORLD_ID, "");
        set => Prefs.SetString(PlayerPrefKeysVask.SELECTED_WORLD_ID, value);
    }

    public bool IsSelectedWorld => SelectedWorldID != "";

    /// <summary>The stages of all the worlds; a position here is a stage's global index.</summary>
    private string FirstLandShown => field ??= $"\"{FirstLand.ID}\"";

    private List<StageDataVask> Stages => field ??= [.. Datas.SelectMany(world => world.Datas)];

    /// <summary>The world that holds a stage; the first when none does.</summary>
    public WorldDataVask FindWorld(string landId) => Datas.Find(world => world.Has(landId)) ?? Datas[0];

    /// <summary>A stage's global index; 0 for one that is in no world.</summary>
    public int GetIndex(string stageID) => Math.Max(Stages.FindIndex(stage => stage.HasSameID(stageID)), 0);

    public int GetStandingLandIndex() => GetIndex(StandingLandID);

    /// <summary>The stage at a global index; the first when there is none.</summary>
    public StageDataVask GetStage(int stageIndex) => Stages.ElementAtOrDefault(stageIndex) ?? FirstLand;

    public int GetTotalStage() => Stages.Count;

    public StageDataVask GetLastUnlockedStage() => Stages.FindLast(static stage => stage.IsUnlocked) ?? FirstLand;

    public int GetLastUnlockedStageIndex() => GetIndex(GetLastUnlockedStage().ID);

    /// <summary>The stage stored under a key; the first, when the key names none of this mode's stages.</summary>
    private string StoredStage(string key)
    {
        var id = Prefs.GetString(key, FirstLand.ID);
        foreach (var stage in Stages)
        {
            if (stage.HasSameID(id))
            {
                return id;
            }
        }

        Prefs.Refuse(key, FirstLandShown);
        return FirstLand.ID;
    }

    /// <summary>Locks the stages again. The standing stage stays until a checkpoint is touched.</summary>
    public void ResetDatas()
    {
        SelectedWorldID = "";
        Stages.ForEach(stage => stage.Lock());
    }

    string? ISelfChecking.FindProblem()
    {
        if (Datas.Count == 0 || Datas.Exists(world => world.Datas.Count == 0))
        {
            return "a mode needs worlds, and each world needs stages";
        }

        return Stages.GroupBy(stage => stage.ID).FirstOrDefault(same => same.Count() > 1) is { } repeated
            ? $"more than one stage has the id '{repeated.Key}'"
            : null;
    }
}
