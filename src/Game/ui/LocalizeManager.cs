using ClosingTime.Engine;

namespace ClosingTime.Game.UI;

/// <summary>Picks the language once at start-up, shows that language's scene objects and has the UI load its pictures.</summary>
public sealed class LocalizeManager : Component
{
    public static LocalizeManager Instance { get; private set; } = null!;

    public SystemLanguage Lang;
    public UIManager UIClass;
    public List<GameObject> Objects_ja = new();
    public List<GameObject> Objects_en = new();
    public List<GameObject> Objects_ch = new();
    public List<GameObject> Objects_ko = new();

    // After DebugManager (it reads LanguageNo), before the UI's start-up.
    public override int StartOrder => -90;

    public override void Start()
    {
        Instance = this;
        Lang = Choose(DebugManager.Instance.LanguageNo, World.Platform.Language);
        UIClass.ChangeUILang();
        foreach (var o in Objects_ja.Concat(Objects_en).Concat(Objects_ch).Concat(Objects_ko))
            o.SetActive(false);
        var shown = Group(Lang) switch
        {
            "ja" => Objects_ja,
            "ch" => Objects_ch,
            "ko" => Objects_ko,
            _ => Objects_en,
        };
        foreach (var o in shown) o.SetActive(true);
    }

    public static SystemLanguage Choose(int languageNo, SystemLanguage device) => languageNo switch
    {
        0 => device,
        1 => SystemLanguage.Japanese,
        3 => SystemLanguage.Chinese,
        4 => SystemLanguage.Korean,
        _ => SystemLanguage.English,
    };

    /// <summary>Traditional Chinese has no pictures of its own and goes with English.</summary>
    static string Group(SystemLanguage lang) => lang switch
    {
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "ch",
        SystemLanguage.Korean => "ko",
        _ => "en",
    };

    /// <summary>The game's name in the language's own words, as the title picture writes it (the window's title).</summary>
    public static string GameTitle(SystemLanguage lang) => Group(lang) switch
    {
        "ja" => "クロージングタイム",
        "ch" => "打烊时刻",
        "ko" => "클로징 타임",
        _ => "Closing Time",
    };

    /// <summary>The ending of a resource that exists once per language.</summary>
    public static string Suffix(SystemLanguage lang) => "_" + Group(lang);

    /// <summary>The ending of a button caption: Japanese, or one shared by every other language.</summary>
    public static string ButtonSuffix(SystemLanguage lang) => lang == SystemLanguage.Japanese ? "_ja" : "_other";
}
