using Spirehop.Engine.Drawing;

namespace HoxExtension.Datas;

/// <summary>An entry of the game's catalogue.</summary>
public class BaseData : Record
{
    /// <summary>The identity, which also ends the key of everything stored about the record.</summary>
    [Authored] public string ID = "";
    [Authored] public string Name = "";
    [Authored] public string Description = "";
    [Authored] public Sprite? Avatar;
    [Authored] public int SortPriority;

    public bool HasSameID(BaseData data) => HasSameID(data.ID);

    public bool HasSameID(string? compareID) => ID == compareID;
}
