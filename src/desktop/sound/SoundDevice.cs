using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cloudstep.Desktop;

/// <summary>The machine's speakers. They take the mix on a thread of their own, a little at a time, whatever the frame rate.</summary>
public sealed unsafe class SoundDevice(SoundStage stage) : IDisposable
{
    /// <summary>About 11 ms at the usual device rates.</summary>
    private const string DeviceBufferSamples = "512";

    private const int SamplesPerMix = 256;

    private GCHandle stageHandle;
    private SDL_AudioStream* stream;

    /// <summary>Starts playing. Without a device it says so in the log and returns false, and the game plays on in silence.</summary>
    public bool Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferSamples);
        stageHandle = GCHandle.Alloc(stage);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(stageHandle));
        }

        stage.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!stage.IsHeard)
        {
            Log.Warning($"There is no sound device ({SDL_GetError()}); playing without sound.");
        }

        return stage.IsHeard;
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // Waits for a feed that is under way, so the handle is not freed beneath it.
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        if (stageHandle.IsAllocated)
        {
            stageHandle.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        stage.IsHeard = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint stageHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var stage = (SoundStage)GCHandle.FromIntPtr(stageHandle).Target!;
        var samples = stackalloc Vector2[SamplesPerMix];
        for (var left = (bytesNeeded + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= SamplesPerMix)
        {
            var count = Math.Min(left, SamplesPerMix);
            stage.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(Vector2));
        }
    }
}
