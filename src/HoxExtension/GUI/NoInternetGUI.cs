/*
 * Update starts a request routine whenever none is running, and the routine clears the flag at its
 * end, so the checks repeat one at a time.
 */
using Spirehop.Engine.Platform;

namespace HoxExtension.GUI;

/// <summary>Polls a web page, if one is set, and shows a notice while no server answers.</summary>
public sealed class NoInternetGUI : Component
{
    private const float FirstCheckSeconds = 5.5f;

    [Authored] private SceneObject popup;
    [Authored] private string page = "";
    [Authored] private float timeDelay = 1f;

    private bool isRequesting;

    protected override void Start() => popup.SetActive(false);

    protected override void Update()
    {
        if (page.Length > 0 && !isRequesting && Time.Now >= FirstCheckSeconds)
        {
            StartRoutine(IECheck());
        }
    }

    private IEnumerator<Wait> IECheck()
    {
        isRequesting = true;
        var call = Web.Get(page);
        // The delay is a minimum: with 1 second, a reply after 0.2 ends the check at about 1, and
        // a reply after 3 at about 3.
        yield return Wait.Seconds(timeDelay);
        yield return Wait.Until(() => call.IsDone);
        isRequesting = false;
        popup.SetActive(call.Reply?.Outcome == WebOutcome.ConnectionError);
    }
}
