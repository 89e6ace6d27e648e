/*
 * Plays game clips through raylib, decoding an effect on its first use and keeping it until
 * Dispose. Music is a single stream: once one has started, further PlayMusic calls do nothing.
 * Update has to run regularly while music plays, because it refills the stream's buffer. The ready
 * flag is set once at construction, and hasMusic guards the calls on the stream.
 */
using System.Runtime.InteropServices;
using ClosingTime.Engine;
using Raylib_cs;

namespace ClosingTime.Backend;

/// <summary>
/// The sound device. Effects overlap through a few aliases per clip; music streams from memory that stays put.
/// Without a device every call is accepted silently.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    const int Voices = 4;
    readonly Dictionary<SoundClip, Sound[]> sounds = new();
    readonly bool ready;
    Music music;
    bool hasMusic;
    byte* musicData;

    public RaylibAudio()
    {
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
    }

    public bool Ready => ready;

    public void PlayOnce(SoundClip clip, float volume)
    {
        if (!ready) return;
        if (!sounds.TryGetValue(clip, out var voices))
        {
            var wave = Raylib.LoadWaveFromMemory(clip.Extension, clip.Data);
            var first = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            // The empty array remembers a clip that failed to load, so later plays return early
            // instead of decoding it again.
            if (!Raylib.IsSoundValid(first)) { sounds[clip] = []; return; }
            voices = new Sound[Voices];
            voices[0] = first;
            // An alias shares the first sound's samples but has its own playing state.
            for (var i = 1; i < Voices; i++) voices[i] = Raylib.LoadSoundAlias(first);
            sounds[clip] = voices;
        }
        if (voices.Length == 0) return;
        // When all four voices are busy, the first one is restarted, cutting off what it was
        // playing.
        var voice = voices.FirstOrDefault(v => !Raylib.IsSoundPlaying(v), voices[0]);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(SoundClip clip, float volume)
    {
        if (!ready || hasMusic) return;
        // The decoder reads from this memory while it plays: it must not move or go away.
        musicData = (byte*)NativeMemory.Alloc((nuint)clip.Data.Length);
        clip.Data.CopyTo(new Span<byte>(musicData, clip.Data.Length));
        var ext = Marshal.StringToHGlobalAnsi(clip.Extension);
        music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, musicData, clip.Data.Length);
        Marshal.FreeHGlobal(ext);
        if (music.FrameCount == 0) return;
        hasMusic = true;
        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
    }

    public void SetMusicVolume(float volume)
    {
        if (hasMusic) Raylib.SetMusicVolume(music, volume);
    }

    public void Update()
    {
        if (hasMusic) Raylib.UpdateMusicStream(music);
    }

    public void Dispose()
    {
        if (!ready) return;
        if (hasMusic) Raylib.UnloadMusicStream(music);
        foreach (var v in sounds.Values)
        {
            // Aliases go before the sound that owns their samples; a failed clip's empty array
            // skips both steps.
            for (var i = 1; i < v.Length; i++) Raylib.UnloadSoundAlias(v[i]);
            if (v.Length > 0) Raylib.UnloadSound(v[0]);
        }
        Raylib.CloseAudioDevice();
        // Freed only after the stream reading from it has been unloaded.
        if (musicData != null) NativeMemory.Free(musicData);
    }
}
