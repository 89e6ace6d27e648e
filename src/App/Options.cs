using System.Globalization;

namespace ClosingTime.App;

/// <summary>The command line.</summary>
sealed class Options
{
    public int Width = 1080;
    public int Height = 1920;
    public string? Lang;
    public string? DataDir;
    public string? Script;
    public string? ShotsDir;
    public bool Headless;
    /// <summary>Game time each frame advances, in seconds; null: 1/60 s headless, the frame's own length in the window.</summary>
    public float? FrameSeconds;
    public bool Stats;
    public string? FrameLog;
    public int? LanguageNo;
    public bool UiDebug;
    public bool HintDebug;
    public bool Help;

    public const string Usage = """
        Closing Time — escape from a clothes shop after closing.

        Usage: ClosingTime [options]
          --screen WxH       logical screen size in pixels (default 1080x1920, portrait; any shape: the game keeps a portrait one between bars)
          --lang CODE        device language: ja, en, zh-Hans, zh-Hant, ko, fr, ... (default: the language the OS shows its user)
          --data-dir DIR     folder of the save file (default: the user's local application data/ClosingTime)
          --script FILE      run a scripted play, then exit 0 when every command held, 1 otherwise
          --headless         no window: simulate 60 frames per second of game time as fast as possible
          --frame-ms MS      developer switch: each frame advances the game clock by MS ms (default: 16.67 headless, the frame's own length in the window)
          --stats            print start-up time and frame times at exit
          --shots DIR        render every viewpoint to DIR/NAME.png and exit
          --frame-log FILE   developer switch: frames uncapped, each frame's game time and length written to FILE
          --language-no N    developer switch: 0 device, 1 ja, 2 en, 3 zh, 4 ko
          --ui-debug         developer switch: skip the title fades
          --hint-debug       developer switch: every hint shown as revealed
          --help             this text
        In the window: click to tap; arrows turn, Down steps back, 1-6 pick items, Esc menu, M memo,
        H hints, hold Space to see what can be tapped, F11 full screen.
        """;

    public static Options Parse(string[] args)
    {
        var o = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--screen":
                    var wh = Next().Split('x');
                    if (wh.Length != 2 || !int.TryParse(wh[0], out o.Width) || !int.TryParse(wh[1], out o.Height) || o.Width < 100 || o.Height < 100)
                        throw new ArgumentException("--screen takes WxH, for example 1080x1920");
                    break;
                case "--lang": o.Lang = Next(); break;
                case "--data-dir": o.DataDir = Next(); break;
                case "--script": o.Script = Next(); break;
                case "--shots": o.ShotsDir = Next(); break;
                case "--headless": o.Headless = true; break;
                case "--frame-ms":
                    o.FrameSeconds = float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) && ms is > 0 and <= 1000
                        ? ms / 1000f
                        : throw new ArgumentException("--frame-ms takes milliseconds, more than 0 and at most 1000");
                    break;
                case "--stats": o.Stats = true; break;
                case "--frame-log": o.FrameLog = Next(); break;
                case "--language-no":
                    o.LanguageNo = int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new ArgumentException("--language-no takes a number");
                    break;
                case "--ui-debug": o.UiDebug = true; break;
                case "--hint-debug": o.HintDebug = true; break;
                case "--help" or "-h": o.Help = true; break;
                default: throw new ArgumentException($"unknown option {args[i]} (see --help)");
            }
        }
        if (o.Headless && o.ShotsDir != null) throw new ArgumentException("--shots draws pictures and needs the window");
        return o;
    }
}
