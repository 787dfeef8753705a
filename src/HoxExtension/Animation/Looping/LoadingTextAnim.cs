/*
 * Play restarts a routine that rewrites the Text on its own object, waiting time seconds between
 * steps. Stop ends the routine and leaves the text as it last stood.
 */
using Spirehop.Engine.UI;

namespace HoxExtension.Animation;

/// <summary>Grows a row of dots behind a word and begins again, on real time.</summary>
public sealed class LoadingTextAnim : LoopingAnim
{
    [Authored] private string prefix = "Loading";
    [Authored] private string parttern = ".";
    [Authored] private int loop = 3;
    [Authored] private float time = 0.5f;
    private Text mainText;
    private Routine? IEAnimation;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Stop();
        IEAnimation = StartRoutine(Animate());
    }

    public override void Stop() => IEAnimation?.Stop();

    protected override void Awake() => mainText = SceneObject.Require<Text>();

    private IEnumerator<Wait> Animate()
    {
        // At loop 3 the counts run 0, 1, 2, 3 and then 0 again, so a round has four steps, the
        // first without dots.
        for (var count = 0; ; count = count < loop ? count + 1 : 0)
        {
            mainText.Value = prefix + parttern.Loop(count);
            yield return Wait.RealSeconds(time);
        }
    }
}
