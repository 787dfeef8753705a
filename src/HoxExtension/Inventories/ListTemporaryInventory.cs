namespace HoxExtension.Inventories;

/// <summary>A price or a reward in several resources.</summary>
[Authored]
public sealed class ListTemporaryInventory
{
    public List<TemporaryInventory> Temporaries = [];

    public bool HasEnoughQuantities => Temporaries.TrueForAll(entry => entry.HasEnoughQuantity);

    public void AddQuantity() => Temporaries.ForEach(entry => entry.AddQuantity());

    /// <summary>Skips the entries that cannot be paid: ask <see cref="HasEnoughQuantities"/> first.</summary>
    public void SubtractQuantity() => Temporaries.ForEach(entry => entry.SubtractQuantity());

    public InventoryData? GetNotEnoughInventory() => Temporaries.Find(entry => !entry.HasEnoughQuantity)?.Data;
}
