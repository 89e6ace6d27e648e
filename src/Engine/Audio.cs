namespace ClosingTime.Engine;

/// <summary>Where sound goes: the backend's audio device, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once, overlapping whatever else is playing.</summary>
    void PlayOnce(SoundClip clip, float volume);

    void PlayMusic(SoundClip clip, float volume);

    void SetMusicVolume(float volume);

    /// <summary>Called once a frame (music streams need feeding).</summary>
    void Update();
}

/// <summary>No device: every sound is accepted and nothing is heard. Keeps a short record for tests.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public readonly List<string> Played = new();
    public string? Music;
    public float MusicVolume;

    public void PlayOnce(SoundClip clip, float volume)
    {
        if (Played.Count > 1000) Played.RemoveRange(0, 500);
        Played.Add(clip.Name);
    }

    public void PlayMusic(SoundClip clip, float volume) { Music = clip.Name; MusicVolume = volume; }

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void Update() { }
}

/// <summary>A player on a scene object: effects played once and overlapping, or a looping music clip.</summary>
public sealed class AudioSource : Component
{
    float volume = 1f;
    public SoundClip? clip;
    public bool loop;
    public bool playOnStart;

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (loop) World.Audio.SetMusicVolume(value);
        }
    }

    public override void Start()
    {
        if (playOnStart) Play();
    }

    public void PlayOneShot(SoundClip sound) => World.Audio.PlayOnce(sound, volume);

    public void Play()
    {
        if (clip != null) World.Audio.PlayMusic(clip, volume);
    }
}
