using ClosingTime.Engine;

namespace ClosingTime.Game.View;

/// <summary>Darkens the screen, changes the viewpoint while it is covered and clears it again, once per viewpoint.</summary>
public sealed class FadeManager : Component
{
    public static FadeManager Instance { get; private set; } = null!;

    public GameObject Panel;
    public Image fade;
    public string[] Positions = [];

    bool running;

    public override int StartOrder => -80;

    public override void Start()
    {
        Instance = this;
        fade = Panel.GetComponent<Image>()!;
    }

    public void FadeChangePositon(string[] _positions)
    {
        // The block keeps taps away meanwhile, so a second call can only come from code: let the first one finish.
        if (running) return;
        running = true;
        BlockPanel.Instance.ShowBlockNoIcon();
        Positions = _positions;
        StartRoutine(FadeFunc());
    }

    IEnumerable<float> FadeFunc()
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            Panel.SetActive(true);
            fade.color = new Color(48 / 255f, 48 / 255f, 48 / 255f, 0);
            var alpha = 0f;
            var wait_time = 0.01f;
            var alpha_interval = 8.5f;
            do
            {
                yield return wait_time;
                fade.color = fade.color.WithAlpha(alpha / 255f);
                alpha += alpha_interval;
            } while (alpha <= 255);

            CameraManager.Instance.ChangeCameraPosition(Positions[i]);
            alpha = 255;
            do
            {
                yield return wait_time;
                fade.color = fade.color.WithAlpha(alpha / 255f);
                alpha -= alpha_interval;
            } while (alpha >= 0);

            yield return 0.5f;
            Panel.SetActive(false);
        }
        running = false;
        BlockPanel.Instance.HideBlock();
    }
}
