namespace Spirehop.Desktop.Windowing;

/// <summary>
/// Decides when a finished picture goes to the screen. Where the pictures are drawn by this machine's own
/// processors, putting one on the screen waits until they have finished it; a picture of the world is then held
/// until the next frame has been worked out and gathered, so that the main thread does that work while they finish,
/// in place of waiting. A picture that a screen covers whole is shown at once: it is cheap, and the frames behind a
/// loading screen can be long ones.
/// </summary>
public sealed class PictureHold(bool holdsPicturesOfTheWorld, Action putOnScreen)
{
    /// <summary>Whether a finished picture waits for the next frame to go to the screen.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Puts the held picture on the screen, if there is one, so that the next can be drawn.</summary>
    public void Release()
    {
        if (IsHolding)
        {
            IsHolding = false;
            putOnScreen();
        }
    }

    /// <summary>A picture has been drawn, and nothing more will be drawn over it.</summary>
    public void Finished(bool showsTheWorld)
    {
        Release();
        if (holdsPicturesOfTheWorld && showsTheWorld)
        {
            IsHolding = true;
        }
        else
        {
            putOnScreen();
        }
    }
}
