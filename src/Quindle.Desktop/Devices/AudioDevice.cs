using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quindle.Engine.Audio;
using Quindle.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Devices;

/// <summary>Plays a mixer through the default output. While there is none, the game plays on in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 512;

    private readonly AudioMixer _mixer;
    private readonly Log _log;
    private readonly GCHandle _self;
    private readonly SDL_AudioStream* _stream;
    private bool _lossReported;

    public AudioDevice(AudioMixer mixer, Log log)
    {
        (_mixer, _log, _self) = (mixer, log, GCHandle.Alloc(this));
        HushAlsa();

        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_self);
        if (_stream is null)
        {
            log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return;
        }

        mixer.HasListener = true;
        SDL_AddEventWatch(&WatchForLoss, (nint)_self);
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        _mixer.HasListener = false;
        if (_stream is not null)
        {
            SDL_RemoveEventWatch(&WatchForLoss, (nint)_self);
            SDL_DestroyAudioStream(_stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Free();
    }

    private static AudioDevice From(nint self) => (AudioDevice)GCHandle.FromIntPtr(self).Target!;

    // On SDL's audio thread, so that a slow frame never leaves a gap in the sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Vector2* block = stackalloc Vector2[BlockFrames];
        for (int wanted = bytesWanted / sizeof(Vector2); wanted > 0; wanted -= BlockFrames)
        {
            int frames = Math.Min(wanted, BlockFrames);
            From(self)._mixer.Mix(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }

    // SDL moves to another output by itself while there is one, and back when one returns. Meanwhile it discards the sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool WatchForLoss(nint self, SDL_Event* news)
    {
        AudioDevice device = From(self);
        if (news->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !device._lossReported && !AnyOutputLeft())
        {
            device._lossReported = true;
            device._log.Warning("The audio device went away, so the game is silent.");
        }

        return true;
    }

    private static bool AnyOutputLeft()
    {
        using SDLArray<SDL_AudioDeviceID>? outputs = SDL_GetAudioPlaybackDevices();
        return outputs is { Count: > 0 };
    }

    // On a machine without a sound card, Linux's sound library prints a screenful of its own before it gives up.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&SayNothing);
        }
    }

    [UnmanagedCallersOnly]
    private static void SayNothing()
    {
    }
}
