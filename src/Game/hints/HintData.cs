namespace ClosingTime.Game.Hints;

/// <summary>One hint table: per language, four levels of hint, each indexed by progress number.</summary>
public sealed class HintData
{
    public Ja? ja;
    public En? en;
    public ZH_CN? zh_CN;
    public Ko? ko;
}

/// <summary>
/// The shape shared by the four language records. A level the table does not give stays null;
/// readers treat it like an empty list.
/// </summary>
public abstract class HintLevels
{
    public string[]? hint1;
    public string[]? hint2;
    public string[]? hint3;
    /// <summary>Read with the rest, never shown.</summary>
    public string[]? hint4;
}

public sealed class Ja : HintLevels;

public sealed class En : HintLevels;

public sealed class ZH_CN : HintLevels;

public sealed class Ko : HintLevels;
