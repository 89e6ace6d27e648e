namespace ClosingTime.Game.UI;

/// <summary>The maker's pages that the menu and the ending screens open in the browser.</summary>
public static class Links
{
    public const string OtherApps = "https://apps.apple.com/developer/closing-time-games/id1589204711";
    public const string X = "https://x.com/closingtime_game";
    public const string LINE = "https://line.me/R/ti/p/@closingtime_game";
}
