using System.Runtime.InteropServices;
using MainGame.Sound;
using Raylib_cs;

namespace MainGame.Desktop.Sound;

/// <summary>Sends a run's sound to the sound device, which fetches it on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>What Raylib leaves of a stream that is panned to the middle.</summary>
    private const float CentredLevel = 0.6875f;

    private readonly App app;
    private readonly Playback playback;
    private readonly AudioStream stream;

    /// <summary>Held here because the device has only a raw pointer to it, which would not keep it from being collected.</summary>
    private readonly FetchSamples fetch;

    private Speaker(App app)
    {
        this.app = app;
        playback = new Playback(app.Audio);
        app.FrameEnded += playback.Follow;
        new Thread(() => playback.Prepare(SoundBank.All)) { Name = "Sound synthesis", IsBackground = true }.Start();

        fetch = (buffer, frames) => playback.Fill(new Span<float>(buffer, (int)frames * AudioClip.Channels));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, AudioClip.Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fetch));
        Raylib.SetAudioStreamVolume(stream, 1 / CentredLevel);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FetchSamples(void* buffer, uint frames);

    /// <summary>Empty when there is no sound device; the game then runs silent.</summary>
    public static Speaker? Open(App app)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker(app);
        Log.Warning("No sound device was found, so the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        app.FrameEnded -= playback.Follow;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fetch);
    }
}
