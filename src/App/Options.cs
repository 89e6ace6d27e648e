/*
 * Turns the command-line arguments into one object of plain fields that the rest of the start-up
 * reads. Parse walks the arguments once, writing each value over its field's default, and then
 * checks the combinations that cannot run together. Bad input of every kind ends in an
 * ArgumentException, whose message Program prints before it exits with code 2. Nothing here
 * touches the disk: paths stay as typed until Program.Prepare tries them.
 */
using System.Globalization;

namespace ClosingTime.App;

/// <summary>The command line.</summary>
sealed class Options
{
    public int Width = 1080;
    public int Height = 1920;
    public string? Lang;
    /// <summary>
    /// Null leaves the choice to SaveLoadSystem.DefaultFolder. Naming a folder also hands it to the
    /// window in a scripted run, which otherwise gets none.
    /// </summary>
    public string? DataDir;
    public string? Script;
    public string? ShotsDir;
    public bool Headless;
    /// <summary>Game time each frame advances, in seconds; null: 1/60 s headless, the frame's own length in the window.</summary>
    public float? FrameSeconds;
    public bool Stats;
    public string? FrameLog;
    /// <summary>
    /// Null keeps the number set in the scene; 0 is a choice of its own and replaces it.
    /// </summary>
    public int? LanguageNo;
    public bool UiDebug;
    public bool HintDebug;
    public bool Help;

    /// <summary>
    /// Built at run time because the side limits are numbers, which a constant string cannot
    /// interpolate.
    /// </summary>
    public static readonly string Usage = $"""
        Closing Time — escape from a clothes shop after closing.

        Usage: ClosingTime [options]
          --screen WxH       logical screen size in pixels, {MinSide} to {MaxSide} a side (default 1080x1920, portrait; any shape: the game keeps a portrait one between bars)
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

    /// <summary>Sizes a render target can take on any machine; the game lays itself out on any shape within them.</summary>
    public const int MinSide = 100, MaxSide = 4096;

    /// <summary>
    /// A repeated option takes its last value, since each one simply overwrites the field.
    /// </summary>
    public static Options Parse(string[] args)
    {
        var o = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index on, so the value is not read again as an option. The name
            // is taken first for the message; an empty value counts as missing.
            string Next()
            {
                var name = args[i];
                if (i + 1 >= args.Length || args[i + 1].Length == 0) throw new ArgumentException($"{name} needs a value");
                return args[++i];
            }
            switch (args[i])
            {
                case "--screen":
                    (o.Width, o.Height) = ScreenSize(Next());
                    break;
                case "--lang": o.Lang = Next(); break;
                case "--data-dir": o.DataDir = Next(); break;
                case "--script": o.Script = Next(); break;
                case "--shots": o.ShotsDir = Next(); break;
                case "--headless": o.Headless = true; break;
                case "--frame-ms":
                    // The invariant culture keeps the point as decimal mark on every system: 16.67
                    // becomes 0.01667 s. NaN fails the range test too.
                    o.FrameSeconds = float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) && ms is > 0 and <= 1000
                        ? ms / 1000f
                        : throw new ArgumentException("--frame-ms takes milliseconds, more than 0 and at most 1000");
                    break;
                case "--stats": o.Stats = true; break;
                case "--frame-log": o.FrameLog = Next(); break;
                case "--language-no":
                    // Digits only, so a minus sign fails to parse and just the upper bound is left
                    // to test.
                    o.LanguageNo = int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= 4
                        ? n : throw new ArgumentException("--language-no takes 0 to 4");
                    break;
                case "--ui-debug": o.UiDebug = true; break;
                case "--hint-debug": o.HintDebug = true; break;
                case "--help" or "-h": o.Help = true; break;
                default: throw new ArgumentException($"unknown option {args[i]} (see --help)");
            }
        }
        // These checks wait for the end of the loop, so the order of the options does not matter.
        if (o.Headless && o.ShotsDir != null) throw new ArgumentException("--shots draws pictures and needs the window");
        if (o.Script != null && o.ShotsDir != null) throw new ArgumentException("--shots and --script each run on their own: give one");
        // The headless loop ends only when its script is done, and it has no other input.
        if (o.Headless && o.Script == null) throw new ArgumentException("--headless needs --script");
        return o;
    }

    /// <summary>
    /// Splits at a small x: "1080x1920" gives two parts, while "1080", "1080X1920" and "1x2x3" give
    /// one, one and three and are refused.
    /// </summary>
    static (int, int) ScreenSize(string s)
    {
        var wh = s.Split('x');
        int w = 0, h = 0;
        if (wh.Length != 2 || !Side(wh[0], out w) || !Side(wh[1], out h))
            throw new ArgumentException($"--screen takes WxH with each side from {MinSide} to {MaxSide}, for example 1080x1920");
        return (w, h);
    }

    /// <summary>
    /// Signs, spaces and numbers too big for an int give false. An out-of-range number is still
    /// left in n, so the result must be checked first.
    /// </summary>
    static bool Side(string s, out int n) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out n) && n is >= MinSide and <= MaxSide;
}
