using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>Plays the game's voices on the sound device. Without a device it does nothing, and no clip is ever made.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no state of ours, so it finds the mixer here.
    private static volatile Mixer? _mixer;

    // Opening a device can take the better part of a second, which the first frame should not wait for.
    private readonly Task<Rl.AudioStream?> _opening;

    /// <param name="catalogue">The clips to make ahead of need.</param>
    public SoundOutput(IEnumerable<SoundClip> catalogue) => _opening = Task.Run(() => Open(catalogue));

    /// <summary>Call after each frame of the game.</summary>
    public void Update() => _mixer?.Follow(Audio.Voices);

    public void Dispose()
    {
        if (_opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    private static Rl.AudioStream? Open(IEnumerable<SoundClip> catalogue)
    {
        if (OperatingSystem.IsLinux()) AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;

        _mixer = new Mixer(new ClipRenderer(catalogue).Hurry);
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
