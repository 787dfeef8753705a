namespace HoxExtension.Datas;

/// <summary>A record that lists other records. When an identity repeats, the first one wins.</summary>
public class ListBaseData<T> : BaseData
    where T : BaseData
{
    /// <summary>Where authors keep the listed records.</summary>
    [Authored] public string DataFolder = "";

    /// <summary>Where authors keep the listed records' pictures.</summary>
    [Authored] public string AvatarsFolder = "";
    [Authored] public List<T> Datas = [];

    public T? GetData(string ID) => IndexOf(ID) is >= 0 and var index ? Datas[index] : null;

    public bool Has(string ID) => IndexOf(ID) >= 0;

    /// <summary>The position of the record with the same identity, or -1.</summary>
    public int GetIndex(BaseData baseData) => IndexOf(baseData.ID);

    private int IndexOf(string id)
    {
        for (var i = 0; i < Datas.Count; i++)
        {
            if (Datas[i].HasSameID(id))
            {
                return i;
            }
        }

        return -1;
    }
}
