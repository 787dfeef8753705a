namespace Spirehop.Desktop.Windowing;

/// <summary>
/// Decides when a picture is finished and goes to the screen. Where the pictures are drawn by this machine's own
/// processors, each step that needs what they are still drawing waits until they have drawn it. So a picture of the
/// world is held: the screens are laid over it only once the next frame has been worked out and its sun's view drawn,
/// and it is put on the screen once the next frame has been gathered. Meanwhile the main thread does that work in
/// place of waiting. A picture that a screen covers whole is finished and shown at once: it is cheap, and the frames
/// behind a loading screen can be long ones.
/// </summary>
/// <param name="holdsPicturesOfTheWorld">Whether pictures of the world are held.</param>
/// <param name="finish">Lays the screens over the picture last drawn.</param>
/// <param name="putOnScreen">Puts the picture last finished on the screen.</param>
public sealed class PictureHold(bool holdsPicturesOfTheWorld, Action finish, Action putOnScreen)
{
    private bool isFinished = true;

    /// <summary>Whether a picture that has been drawn waits for the next frame to go to the screen.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Lays the screens over the held picture, if that has not been done.</summary>
    public void Finish()
    {
        if (!isFinished)
        {
            isFinished = true;
            finish();
        }
    }

    /// <summary>Finishes the held picture, if there is one, and puts it on the screen, so that the next can be drawn.</summary>
    public void Release()
    {
        if (IsHolding)
        {
            Finish();
            IsHolding = false;
            putOnScreen();
        }
    }

    /// <summary>The world's part of a picture has been drawn.</summary>
    /// <param name="showsTheWorld">False when the screens cover all of it.</param>
    public void Drawn(bool showsTheWorld)
    {
        Release();
        isFinished = false;
        if (holdsPicturesOfTheWorld && showsTheWorld)
        {
            IsHolding = true;
        }
        else
        {
            Finish();
            putOnScreen();
        }
    }
}
