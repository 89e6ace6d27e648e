using AssetGen;

// dotnet run --project tools/AssetGen                 -> regenerate every picture and sound
// dotnet run --project tools/AssetGen -- only Title   -> just the outputs whose path contains "Title"
// dotnet run --project tools/AssetGen -- fonts        -> re-extract the shipped fonts from Debian's fonts-noto-cjk
// dotnet run --project tools/AssetGen -- chinese-font -> just the cut Simplified Chinese face (needs pyftsubset)
// dotnet run --project tools/AssetGen -- extract-font <ttc> <index> <out.otf>
// dotnet run --project tools/AssetGen -- list-faces <ttc>
// dotnet run --project tools/AssetGen -- font-sample <out.png>   -> the shipped faces drawing all four scripts
// dotnet run --project tools/AssetGen -- preview <out.png> <png...>
var cmd = args.Length > 0 ? args[0] : "all";
switch (cmd)
{
    case "list-faces":
        FontExtract.List(args[1]);
        return 0;
    case "extract-font":
        FontExtract.Extract(args[1], int.Parse(args[2]), args[3]);
        return 0;
    case "fonts":
        Fonts.FromDebian(Path.Combine(Out.FindResources(), "Font"));
        return 0;
    case "chinese-font":
        ChineseFace.Make(Path.Combine(Fonts.Dir, "NotoSansCJK-Regular.ttc"), Path.Combine(Out.FindResources(), "Font", ChineseFace.FileName));
        return 0;
    case "font-sample":
        G.LoadFonts(Path.Combine(Out.FindResources(), "Font"));
        Fonts.Sample(args[1]);
        return 0;
    case "preview":
        G.LoadFonts(Path.Combine(Out.FindResources(), "Font"));
        Out.Preview(args[1], args.Skip(2));
        return 0;
    case "all":
    case "only":
        Out.Root = Out.FindResources();
        if (cmd == "only") Out.Only = args[1];
        var fontDir = Path.Combine(Out.Root, "Font");
        if (!File.Exists(Path.Combine(fontDir, "NotoSansCJKjp-Regular.otf"))) Fonts.FromDebian(fontDir);
        G.LoadFonts(fontDir);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        Ui.All();
        AppIcon.All();
        StoryCards.All();
        Items.All();
        Scene.All();
        AnswerPictures.All();
        Sounds.All();
        Music.Make();
        Console.WriteLine($"{Out.Written} files written under {Out.Root} in {sw.Elapsed.TotalSeconds:0.0} s");
        return 0;
    default:
        Console.Error.WriteLine($"unknown command '{cmd}'");
        return 2;
}
