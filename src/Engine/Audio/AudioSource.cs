using Spirehop.Engine.Audio.Mixing;
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Audio;

/// <summary>Plays one clip at a time, in real time whatever the time scale. Disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    // Short of 1, since a sound in one ear alone feels like a broken headphone.
    private const float WidestPan = 0.7f;

    private AudioClip? started;
    private Voice? voice;
    private float secondsLeft;

    [Authored] public AudioClip? Clip { get; set; }

    [Authored] public bool Loop { get; set; }

    [Authored] public bool PlayOnEnable { get; set; }

    [Authored] public float Volume { get; set; } = 1;

    /// <summary>Whether the sound comes from the object's place, and not from everywhere.</summary>
    [Authored] public bool IsSpatial { get; set; }

    [Authored] public AudioRolloffMode Rolloff { get; set; }

    [Authored] public float MinDistance { get; set; } = 1;

    [Authored] public float MaxDistance { get; set; } = 100;

    public AudioMixerGroup? Group { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => started is not null && !IsPaused;

    /// <summary>Seconds played since <see cref="Play"/>.</summary>
    public float Elapsed => started is null ? 0 : started.Length - secondsLeft;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && SceneObject.ActiveInHierarchy)
        {
            started = Clip;
            secondsLeft = Clip.Length;
            Runtime.Current.Audio.Add(this);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        started = null;
        IsPaused = false;
    }

    public void Pause() => IsPaused = started is not null;

    public void Unpause() => IsPaused = false;

    /// <summary>Hands the frame's settings to the mixer, if there is one. False once the source is idle.</summary>
    internal bool Advance(float seconds, SoundMixer? mixer, Transform? ears)
    {
        if (started is null)
        {
            return false;
        }

        if (mixer is not null)
        {
            var gains = Volume * (Group?.Gain ?? 1) * (IsSpatial && ears is not null ? HeardBy(ears) : Vector2.One);
            var controls = new VoiceControls(gains, Loop, IsPaused);
            voice ??= mixer.Start(started, controls);
            mixer.Control(voice, controls);
        }

        // The frame clock decides when a clip is over, so that the game runs the same with and without speakers.
        secondsLeft -= IsPaused ? 0 : seconds;
        if (secondsLeft <= 0 && !Loop)
        {
            started = null;
        }

        return started is not null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Vector2 HeardBy(Transform ears)
    {
        var offset = Transform.Position - ears.Position;
        var distance = offset.Length();
        var near = Math.Max(MinDistance, 1);
        var level = Math.Clamp((MaxDistance - distance) / Math.Max(MaxDistance - MinDistance, 0.001f), 0, 1);
        if (Rolloff == AudioRolloffMode.Logarithmic)
        {
            level *= near / Math.Max(distance, near);
        }

        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / Math.Max(distance, near);
        return level * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }
}
