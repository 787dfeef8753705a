/*
 * Shows loading progress: each report changes the text at once and sets a target that Update moves
 * the bar towards.
 */
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Screens;

/// <summary>Covers the scene while one world gives way to another.</summary>
public sealed class LoadWorldGUIVask : BaseGUI
{
    [Authored] private Text loadingPercent;
    [Authored] private Image progressImage;
    [Authored] private float updateSpeed;

    private float targetFillAmout;

    public override void Open()
    {
        base.Open();
        UpdateLoadPercent(0f);
        // Set directly, or the bar would slide down from where the last load left it.
        progressImage.FillAmount = 0f;
    }

    public void UpdateLoadPercent(float percent)
    {
        loadingPercent.Value = $"LOADING: {percent.ToPercentText()}%";
        targetFillAmout = percent;
    }

    protected override void Start() => StageManagerVask.OnUpdateLoadingProgress += UpdateLoadPercent;

    /// <summary>
    /// From 0.2 towards 0.8, a factor of 0.1 gives 0.26.
    /// </summary>
    protected override void Update() =>
        progressImage.FillAmount = Scalar.Lerp(progressImage.FillAmount, targetFillAmout, updateSpeed * Time.Delta);
}
