/*
 * Keeps a text equal to the stored quantity of one resource. It redraws at the start, on each
 * change that InventoryData announces for that resource, and when a collect effect ends. The
 * effect itself never changes the quantity.
 */
using System.Globalization;
using HoxExtension.Audio;
using HoxExtension.UI;
using Spirehop.Engine.Audio;
using Spirehop.Engine.UI;

namespace HoxExtension.Inventories;

/// <summary>Shows the quantity of a resource.</summary>
public sealed class InventoryBar : Component
{
    private const int FlyingIcons = 5;

    [Authored] private InventoryData data;
    [Authored] private Text quantityText;
    [Authored] private GetPointBar getPointBar;
    [Authored] private AudioClip? getSound;

    /// <summary>Plays the collect effect, which is the same for any amount. The caller adds the amount.</summary>
    public void Get(Vector3 position, int quantities, Action? complete = null) =>
        getPointBar.Get(FlyingIcons, position, finish: () =>
        {
            if (AudioManager.Exists)
            {
                AudioManager.Ins.PlaySFX(getSound);
            }

            complete?.Invoke();
            // Comes after the callback, so an amount that the caller adds there is already in the
            // number shown.
            ShowQuantity();
        });

    protected override void Start()
    {
        ShowQuantity();
        InventoryData.OnChangeQuantity += OnChangeQuantity;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this bar after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => InventoryData.OnChangeQuantity -= OnChangeQuantity;

    private void OnChangeQuantity(InventoryData inventory, bool isAdd)
    {
        // Changes of every resource arrive here, so the others are filtered out by ID.
        if (inventory.HasSameID(data))
        {
            ShowQuantity();
        }
    }

    private void ShowQuantity() => quantityText.Value = data.Quantity.ToString(CultureInfo.InvariantCulture);
}
