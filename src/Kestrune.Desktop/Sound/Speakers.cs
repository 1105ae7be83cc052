using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Sound;

/// <summary>Plays a mixer on the sound device; without one, nothing is heard. A process has one at a time.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Stereo = 2;

    private static Mixer? playing;

    private readonly Task<AudioStream?> stream;

    public Speakers(Mixer mixer)
    {
        playing = mixer;

        // Looking for a device can take a good while, which the first frame need not wait for.
        stream = Task.Run(Open);
    }

    public void Dispose()
    {
        if (stream.Result is { } opened)
        {
            Raylib.UnloadAudioStream(opened);
            Raylib.CloseAudioDevice();
        }

        playing = null;
    }

    private static AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        AudioStream opened = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Stereo);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        return opened;
    }

    /// <summary>On a Linux without a sound card, the search for one would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<Vector2>(buffer, (int)frames));
}
