namespace HoxExtension.Inventories;

/// <summary>An amount of one resource, as a price or a reward.</summary>
public sealed class TemporaryInventory : QuantityData<InventoryData>
{
    public bool HasEnoughQuantity => Data.Quantity >= Quantity;

    public void AddQuantity() => Data.AddQuantity(Quantity);

    /// <summary>Does nothing when there is too little.</summary>
    public void SubtractQuantity() => Data.TryConsume(Quantity);
}
