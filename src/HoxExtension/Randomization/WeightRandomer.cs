namespace HoxExtension;

/// <summary>Picks items with a chance in proportion to their weights.</summary>
public sealed class WeightRandomer<T>
{
    private readonly List<WeightData<T>> items = [];

    public void AddItem(T data, int weight) => items.Add(new WeightData<T>(data, weight));

    /// <summary>When no item weighs anything all are equally likely. The default when there is none.</summary>
    public T? GetRandomItem()
    {
        var weighty = items.FindAll(item => item.Weight >= 1);
        if (weighty.Count == 0)
        {
            return items.RandomElement() is { } any ? any.Data : default;
        }

        var draw = Rng.Range(0, weighty.Sum(item => item.Weight));
        var index = 0;
        while (draw >= weighty[index].Weight)
        {
            draw -= weighty[index++].Weight;
        }

        return weighty[index].Data;
    }
}
