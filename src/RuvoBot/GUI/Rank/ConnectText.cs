/*
 * Shows one message by a chain of callbacks: Show fades the text in, a timer holds it, and FadeOut
 * hands the object back through Recycle once the text is gone.
 */
using HoxExtension;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace RuvoBot;

/// <summary>A short notice that a bot has joined or left.</summary>
public sealed class ConnectText : RecyclableObject
{
    [Authored] private Text text;
    [Authored] private float timeFade = 0.5f;
    [Authored] private float timeShow = 1;
    [Authored] private Color connectColor = Color.Green;
    [Authored] private Color disconnectColor = Color.Red;
    [Authored] private bool showUpperCase;

    public void Show(string name, bool isConnect)
    {
        var message = $"{name} {(isConnect ? "Connected" : "Disconnected")}";
        text.Value = showUpperCase ? message.ToUpperInvariant() : message;
        // Each Show starts transparent, since a reused notice may still wear the colour of its
        // last message.
        text.Color = (isConnect ? connectColor : disconnectColor).WithAlpha(0);
        text.TweenAlpha(1, timeFade).OnComplete(() => Tweens.After(timeShow, FadeOut).Unscaled().DiesWith(this));
    }

    private void FadeOut() => text.TweenAlpha(0, timeFade).OnComplete(Recycle);
}
