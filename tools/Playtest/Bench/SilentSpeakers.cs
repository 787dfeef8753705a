using System.Diagnostics;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Audio.Mixing;

namespace Spirehop.Playtest.Bench;

/// <summary>
/// Pulls from a mixer in real time on a thread of its own, as a sound device does, and lets the sound go. Without it
/// the mixer would keep every voice that was ever started, and every tune with it.
/// </summary>
internal sealed class SilentSpeakers : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(10);

    private readonly CancellationTokenSource stopping = new();
    private readonly Thread thread;

    public SilentSpeakers()
    {
        thread = new Thread(Pull) { IsBackground = true, Name = "Silent speakers" };
        thread.Start();
    }

    public SoundMixer Mixer { get; } = new();

    public void Dispose()
    {
        stopping.Cancel();
        thread.Join();
        stopping.Dispose();
    }

    private void Pull()
    {
        var buffer = new float[2 * AudioClip.SampleRate];
        var clock = Stopwatch.StartNew();
        long framesRead = 0;
        while (!stopping.Token.WaitHandle.WaitOne(Period))
        {
            var due = (long)(clock.Elapsed.TotalSeconds * AudioClip.SampleRate) - framesRead;
            var frames = (int)Math.Min(due, buffer.Length / 2);
            Mixer.Read(buffer.AsSpan(0, 2 * frames));
            framesRead += due;
        }
    }
}
