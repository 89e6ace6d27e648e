using ClosingTime.Engine;
using ClosingTime.Game.State;

namespace ClosingTime.Game.UI;

/// <summary>Plays the sound effects by name and holds the music player.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager Instance { get; private set; } = null!;

    public GameObject AudioBGM;
    public AudioSource audioSE;
    public AudioSource audioBGM;

    public override int StartOrder => -80;

    public override void Start()
    {
        Instance = this;
        audioSE = gameObject.GetComponent<AudioSource>()!;
        audioBGM = AudioBGM.GetComponent<AudioSource>()!;
    }

    /// <summary>Once, over whatever is still sounding; a name without a sound plays nothing.</summary>
    public void SoundSE(string SEName)
    {
        var clip = World.Resources.LoadSound("03_SE/" + SEName);
        if (clip != null) audioSE.PlayOneShot(clip);
    }

    /// <summary>Nothing calls it: the music starts by itself with the scene.</summary>
    public void SoungBGM() => audioBGM.Play();

    public void ChangeVolumeBGM() => audioBGM.Volume = SaveLoadSystem.Instance.gameData.VolumeBGM;

    public void ChangeVolumeSE() => audioSE.Volume = SaveLoadSystem.Instance.gameData.VolumeSE;
}
