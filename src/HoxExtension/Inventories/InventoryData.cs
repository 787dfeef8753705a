using HoxExtension.Datas;
using Spirehop.Engine.Storage;

namespace HoxExtension.Inventories;

/// <summary>A resource that is gained and spent. Its quantity is stored under its identity.</summary>
public class InventoryData : BaseData
{
    public const string INVENTORY_QUANTITIES = "INVENTORY_QUANTITIES";

    [Authored] private int defaultQuantity;

    /// <summary>Raised after each change, with false if it was a consumption.</summary>
    public static event Action<InventoryData, bool>? OnChangeQuantity;

    public int Quantity
    {
        get => Prefs.GetInt(INVENTORY_QUANTITIES + ID, defaultQuantity);
        protected set => Prefs.SetInt(INVENTORY_QUANTITIES + ID, value);
    }

    /// <summary>The quantity before the latest consumption.</summary>
    protected int QuantityBeforeConsuming { get; private set; }

    public void AddQuantity(int quantity) => SetQuantity(Quantity + quantity);

    public void SetQuantity(int quantity)
    {
        Quantity = quantity;
        OnChangeQuantity?.Invoke(this, true);
    }

    /// <summary>False, with nothing changed, when there is too little.</summary>
    public bool TryConsume(int quantity)
    {
        if (Quantity < quantity)
        {
            return false;
        }

        QuantityBeforeConsuming = Quantity;
        Quantity -= quantity;
        OnComsume();
        OnChangeQuantity?.Invoke(this, false);
        return true;
    }

    /// <summary>Runs after the quantity was reduced, before the listeners hear of it.</summary>
    protected virtual void OnComsume() { }
}
