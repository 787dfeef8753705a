/*
 * Redraws a refilling resource through CalculateHeart, which first books the units that are due
 * and then starts the timer for the next one. The timer calls CalculateHeart again when it ends,
 * so the cycle runs until the resource is full. Changes of quantity and a return of focus enter
 * the same path.
 */
using HoxExtension.UI;
using Spirehop.Engine.UI;
using Timer = HoxExtension.GUI.Timer;

namespace HoxExtension.Inventories;

/// <summary>Shows a refilling resource against its cap, with the time until the next unit.</summary>
public sealed class LimitedInventoryBar : Component
{
    [Authored] public Timer HeartTimer;

    [Authored] private LimitedInventory inventoryData;
    [Authored] private Button getButton;
    [Authored] private Transform? spawnPos;
    [Authored] private Text quantityText;
    [Authored] private SceneObject plusIcon;
    [Authored] private GetPointBar? getPointBar;

    public void OnAddHeart() => CalculateHeart();

    protected override void Start()
    {
        CalculateHeart();
        InventoryData.OnChangeQuantity += OnChangeQuantity;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            // The refill goes by the wall clock, so time spent away is booked here.
            CalculateHeart();
        }
    }

    protected override void OnDestroy()
    {
        InventoryData.OnChangeQuantity -= OnChangeQuantity;

        // The timer outlives its screen, and would keep coming back here.
        HeartTimer.StopCountDown(completely: true);
    }

    private void OnChangeQuantity(InventoryData inventory, bool isAdd)
    {
        if (inventory.HasSameID(inventoryData))
        {
            Log.Info("Calculate heart");
            CalculateHeart();
        }
    }

    private void CalculateHeart()
    {
        // Must precede IsFull, since it can raise the quantity. It does so without raising
        // OnChangeQuantity, so this method is not re-entered. With a TimeRefill of 60 and 130
        // seconds gone, it adds 2 units and returns 50.
        var wait = inventoryData.Refill();
        var isRefilling = !inventoryData.IsFull;
        plusIcon.SetActive(isRefilling);
        HeartTimer.SceneObject.SetActive(isRefilling);
        getButton.Interactable = isRefilling;
        quantityText.SceneObject.SetActive(true);
        quantityText.Value = FormattableString.Invariant($"{inventoryData.Quantity}/{inventoryData.MaxQuantity}");
        if (isRefilling)
        {
            HeartTimer.CountDown(wait, CalculateHeart);
        }
    }
}
