/*
 * Counts its own updates and, once a second of game time has passed, shows the count in a text and
 * starts again from zero.
 */
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Shows how many frames the last second had.</summary>
public sealed class FpsLogger : Component
{
    [Authored] private bool showFps;
    [Authored] private Text fpsText;
    [Authored] private Color goodFpsColor = Color.Green;
    [Authored] private Color badFpsColor = Color.Red;
    [Authored] private int goodFps = 55;

    private int fpsCount;
    private float nextTime;

    protected override void Update()
    {
        if (!showFps)
        {
            fpsText.Value = "";
            return;
        }

        fpsCount++;
        if (Time.Now > nextTime)
        {
            // The limit is inclusive: with goodFps at 55, a count of 55 takes the good colour and
            // 54 the bad one.
            fpsText.Color = fpsCount >= goodFps ? goodFpsColor : badFpsColor;
            fpsText.Value = $"FPS: {fpsCount}";
            fpsCount = 0;
            nextTime = Time.Now + 1f;
        }
    }
}
