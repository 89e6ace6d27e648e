using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.State;
using ClosingTime.Game.UI;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Ending;

/// <summary>
/// The escape ending and the bonus-round ending: a white flash, the cut to the ending viewpoint,
/// the title picture springing up and the ending screen's buttons fading in. Every step is fixed by
/// its delay alone; the steps, fades and tweens run side by side.
/// </summary>
public sealed class ClearManager : Component
{
    public static ClearManager Instance { get; private set; } = null!;

    public GameObject ClearPanel;
    public GameObject GamePanel;
    public GameObject ClearImage;
    public Image ToOtherApp;
    public Image ToOmake;
    public Image ToOtherApp2;
    public Image SNSTxt;
    public Image X;
    public Image LINE;
    public Image ToTitle;
    public Image White;
    public Camera MainCamera;
    public GameObject ForEnd;
    public GameObject ForOmakeEnd;
    public GameObject NotEnd;

    static readonly Vector3 Drift = new(-0.18f, 0.2f, -0.1f);
    static readonly Vector3 TitleScale = new(7.2f, 2.9f, 2f);

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    static GameData Data => SaveLoadSystem.Instance.gameData;

    public void Escape()
    {
        ForEnd.SetActive(true);
        NotEnd.SetActive(false);
        Data.isClear = true;
        SaveLoadSystem.Instance.Save();
        ClearPanel.SetActive(true);

        // No easing is asked for: the tween's default.
        Tween.Value(() => MainCamera.fieldOfView, v => MainCamera.fieldOfView = v, 30f, 5.9f);
        var eye = MainCamera.gameObject;
        Tween.Move(eye, eye.LocalPosition + Drift, 5.9f);

        Invoke(DelayFade, 1.7f);
        Invoke(AfterClear1, 6f);
    }

    /// <summary>The bonus round's ending: no camera drift, and nothing is recorded.</summary>
    public void EscapeOmake()
    {
        ClearPanel.SetActive(true);
        Invoke(DelayFade, 0.2f);
        Invoke(AfterClear1, 4.5f);
        Invoke(ShowOmakeEnd, 4.5f);
    }

    void DelayFade() => StartRoutine(FadeFunc());

    void AfterClear1()
    {
        GamePanel.SetActive(false);
        MainCamera.fieldOfView = 60f;
        CameraManager.Instance.ChangeCameraPosition(Data.isOmake ? "End_Omake" : "End");
        ClearImage.SetActive(true);
        AudioManager.Instance.SoundSE("Ending");
        Tween.Scale(ClearImage, TitleScale, 4f).SetDelay(0.5f).SetEase(Ease.OutBounce);
        Invoke(DelayFadeBtn, 6.5f);
        Invoke(HideWhite, 5.9f);
    }

    void ShowOmakeEnd()
    {
        NotEnd.SetActive(false);
        ForOmakeEnd.SetActive(true);
    }

    void DelayFadeBtn() => StartRoutine(Data.isOmake ? FadeBtn2() : FadeBtn1());

    void HideWhite() => BlockPanel.Instance.HideBlock();

    /// <summary>Rises for about 2.5 s, holds 1.5 s, falls for about 4 s; alpha on a 0..255 scale.</summary>
    IEnumerable<float> FadeFunc()
    {
        White.gameObject.SetActive(true);
        White.color = Color.white.WithAlpha(0);
        var alpha = 0f;
        yield return 0.05f;

        while (true)
        {
            White.color = White.color.WithAlpha(alpha / 255f);
            alpha += 5.1f;
            if (alpha > 255f) break;
            yield return 0.05f;
        }
        yield return 1.5f;

        alpha = 255f;
        yield return 0.08f;
        while (true)
        {
            White.color = White.color.WithAlpha(alpha / 255f);
            alpha -= 5.1f;
            if (alpha < 0f) break;
            yield return 0.08f;
        }
        White.gameObject.SetActive(false);
    }

    IEnumerable<float> FadeBtn1() => FadeIn([ToOtherApp, ToOmake]);

    IEnumerable<float> FadeBtn2() => FadeIn([ToOtherApp2, SNSTxt, X, LINE, ToTitle]);

    static IEnumerable<float> FadeIn(Image[] set)
    {
        foreach (var image in set)
        {
            image.gameObject.SetActive(true);
            image.color = Color.white.WithAlpha(0);
        }
        var alpha = 0f;
        yield return 0.08f;

        while (true)
        {
            var tint = set[0].color.WithAlpha(alpha / 255f);
            foreach (var image in set) image.color = tint;
            alpha += 5.1f;
            if (alpha > 255f) yield break;
            yield return 0.08f;
        }
    }
}
