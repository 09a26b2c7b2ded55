using Raylib_cs;
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Audio;

/// <summary>The desktop's speaker: one float stereo stream that the engine's mixer refills from the game's thread.</summary>
/// <remarks>Without a sound card it says so once in the log and stays unavailable, and the game plays on silently.</remarks>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Frames in each of the stream's two buffers: about 23 ms, so sound follows a tap closely and a slow frame still does not starve it.</summary>
    public const int BufferFrames = 1024;
    const int BitsPerSample = 32;
    const int Channels = 2;

    AudioStream stream;
    bool open;

    RaylibAudioDevice() { }

    /// <summary>Opens the sound card; answers an unavailable device when there is none.</summary>
    public static RaylibAudioDevice Open(ILogSink log)
    {
        var device = new RaylibAudioDevice();
        if (!SoundSystemPresent())
        {
            log.Write(LogLevel.Warning, "No sound card found; the game plays on without sound.");
            return device;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write(LogLevel.Warning, "No sound device could be opened; the game plays on without sound.");
            return device;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        device.stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        if (!Raylib.IsAudioStreamValid(device.stream))
        {
            Raylib.CloseAudioDevice();
            log.Write(LogLevel.Warning, "The sound device would not take a stream; the game plays on without sound.");
            return device;
        }
        Raylib.PlayAudioStream(device.stream);
        device.open = true;
        return device;
    }

    // On Linux the sound library prints a screenful of errors when it finds no card at all; look first, as it would.
    static bool SoundSystemPresent()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")))) return true;
        const string cards = "/proc/asound/cards";
        try { return File.Exists(cards) && !File.ReadAllText(cards).Contains("no soundcards", StringComparison.OrdinalIgnoreCase); }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return true; }
    }

    public int SampleRate => AudioClip.SampleRate;

    public bool IsAvailable => open;

    public int FramesWanted => open && Raylib.IsAudioStreamProcessed(stream) ? BufferFrames : 0;

    public void Submit(ReadOnlySpan<float> interleavedStereo)
    {
        if (!open || interleavedStereo.Length == 0) return;
        fixed (float* samples = interleavedStereo) Raylib.UpdateAudioStream(stream, samples, interleavedStereo.Length / Channels);
    }

    /// <summary>Holds the stream while the game sleeps (minimised), so the card is not left repeating stale buffers.</summary>
    public void Pause()
    {
        if (open) Raylib.PauseAudioStream(stream);
    }

    public void Resume()
    {
        if (open) Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
