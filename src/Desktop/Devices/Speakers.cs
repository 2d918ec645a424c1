using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kerbjumper.Platform.Audio;
using Raylib_cs;

namespace Kerbjumper.Desktop.Devices;

/// <summary>Plays the mixer's signal on the sound card. Without one the game is simply silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device calls back on its own thread, with no way to pass an instance.
    private static Mixer? mixer;

    // Sound servers can take most of a second to answer.
    private readonly Task opening = Task.Run(OpenDevice);
    private AudioStream? stream;

    /// <summary>Starts the sound once the device has opened.</summary>
    public void Update()
    {
        if (stream is not null || !opening.IsCompleted || !Raylib.IsAudioDeviceReady())
            return;

        mixer = AudioSystem.ConnectSpeakers();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        opening.Wait();
        if (stream is not null)
            Raylib.UnloadAudioStream(stream.Value);
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    private static void OpenDevice()
    {
        // With no sound card, the Linux sound library would fill the terminal with its attempts to find one.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }

        Raylib.InitAudioDevice();
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        mixer!.Read(new Span<float>(samples, (int)frames * Channels));
}
