namespace HoxExtension.Inventories;

/// <summary>So many of something.</summary>
[Authored]
public class QuantityData<T>
{
    public T Data;
    public int Quantity;
}
