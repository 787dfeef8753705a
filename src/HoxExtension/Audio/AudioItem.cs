using Spirehop.Engine.Audio;

namespace HoxExtension.Audio;

/// <summary>A reusable player of one sound at a time.</summary>
public sealed class AudioItem : Component
{
    private const float EndMargin = 0.1f;
    private const float VolumeTolerance = 0.01f;

    private AudioSource? source;
    private Action? finished;
    private Action? recycle;
    private Routine? ieSmooth;

    /// <summary>The real time at which a one-shot play ends; infinite while none is under way.</summary>
    private float finishesAt = float.PositiveInfinity;

    private long startedFrame;

    public AudioSource Source => source ??= SceneObject.Require<AudioSource>();

    public bool IsPlaying => source is { IsPlaying: true };

    public void PlaySoundOnce(AudioClip? clip)
    {
        if (clip is not null)
        {
            PlayClip(clip, loop: false);
            (finishesAt, startedFrame) = (Time.RealNow + clip.Length + EndMargin, Time.Frame);
        }
    }

    public void PlaySoundLoop(AudioClip clip) => PlayClip(clip, loop: true);

    public void Play()
    {
        SceneObject.SetActive(true);
        Source.Play();
    }

    public void StopSound() => Source.Stop();

    public void PauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 0;
        Source.Pause();
    }

    public void UnpauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 1;
        Source.Unpause();
    }

    public void PauseSmoothy(float speed) => SmoothVolumn(0, speed, Source.Pause);

    public void UnpauseSmoothy(float speed) => SmoothVolumn(1, speed, Source.Unpause);

    /// <summary>Eases the volume toward a value, in real time.</summary>
    public void SmoothVolumn(float value, float speed, Action? finish = null)
    {
        StopIESmooth();
        ieSmooth = StartRoutine(Smooth(value, speed, finish));
    }

    public void StopIESmooth()
    {
        ieSmooth?.Stop();
        ieSmooth = null;
    }

    /// <summary>Sets what runs, once, when a one-shot play ends.</summary>
    public void OnCompleted(Action? callback) => finished = callback;

    public void Recyle() => AudioManager.Ins.RecycleAudioItem(this);

    /// <summary>Hands the item back to its manager when the one-shot play ends.</summary>
    public void RecycleWhenDone() => OnCompleted(recycle ??= Recyle);

    public void SetMixer(AudioMixerGroup group) => Source.Group = group;

    public void Set3DSound(AudioRolloffMode rolloff, float minDistance, float maxDistance)
    {
        Source.IsSpatial = true;
        Source.Rolloff = rolloff;
        Source.MinDistance = minDistance;
        Source.MaxDistance = maxDistance;
    }

    public void SetNormalSound() => Source.IsSpatial = false;

    // Watched each frame rather than waited for by a routine, which would be made anew for every footstep.
    protected override void Update()
    {
        if (Time.Frame > startedFrame && Time.RealNow >= finishesAt)
        {
            finishesAt = float.PositiveInfinity;
            var callback = finished;
            finished = null;
            callback?.Invoke();
        }
    }

    // Like a routine's wait, the play's end is forgotten when the item is put away.
    protected override void OnDisable() => finishesAt = float.PositiveInfinity;

    private void PlayClip(AudioClip clip, bool loop)
    {
        // The end of an earlier clip must not be taken for this one's.
        finishesAt = float.PositiveInfinity;
        Source.Clip = clip;
        Source.Loop = loop;
        Source.Volume = 1;
        Play();
    }

    private IEnumerator<Wait> Smooth(float target, float speed, Action? finish)
    {
        while (Math.Abs(Source.Volume - target) > VolumeTolerance)
        {
            Source.Volume += (target - Source.Volume) * Math.Clamp(speed * Time.RealDelta, 0, 1);
            yield return Wait.NextFrame;
        }

        finish?.Invoke();
    }
}
