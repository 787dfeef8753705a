using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Audio.Mixing;

namespace Spirehop.Desktop.Sound;

/// <summary>The sound device, which pulls from the engine's mixer on its own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no context, so the one mixer has to be a static.
    private static readonly SoundMixer SharedMixer = new();

    private readonly AudioStream stream;

    private Speakers()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public SoundMixer Mixer => SharedMixer;

    /// <summary>Null where there is no device; the game then runs silently.</summary>
    public static Speakers? Open()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        SharedMixer.Read(new Span<float>(buffer, (int)frames * Channels));
}
