namespace ClosingTime.Game.State;

/// <summary>
/// The standing view play was last at, kept in a small file beside the save so that Continue puts the
/// player back where they stood; the save record keeps its own fields.
/// </summary>
public static class ResumeView
{
    /// <summary>Empty when there is no folder to save in.</summary>
    public static string FilePath => SaveLoadSystem.DataFolder is { } folder ? Path.Combine(folder, "resumeView.txt") : "";

    // The views a player stands at and turns from; close-ups are left again by Back, so they are not resumed.
    static readonly string[] Room1 = ["Room1Start", "Room1Left", "Room1Right"];
    static readonly string[] Room1Open = ["Room1Start2", "Room1Right2", "Room2Fit", "Room2Stand", "Room2Counter", "Room2Door", "Rouka", "Fit2", "Fit3", "Fit4"];
    static readonly string[] Room3 = ["Room3Fit", "Room3Disp", "Room3Corner", "Room3Door", "Room3Casher"];

    /// <summary>Notes a view the camera has come to; only standing views of the main game are kept.</summary>
    public static void Arrived(string view)
    {
        var data = SaveLoadSystem.Instance.gameData;
        if (data.isOmake || !IsStanding(view) || SaveLoadSystem.DataFolder is not { } folder) return;
        try
        {
            // the first save may still be on its way to making the folder
            Directory.CreateDirectory(folder);
            File.WriteAllText(FilePath, view);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Continue then starts where the game always started: nothing is lost but a few steps.
        }
    }

    /// <summary>The view Continue resumes at, or null when the file names none the record has opened.</summary>
    public static string? For(GameData data)
    {
        string view;
        try
        {
            if (!File.Exists(FilePath)) return null;
            view = File.ReadAllText(FilePath).Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var open = Room1.Contains(view) ? !data.isClearDoor1
            : Room1Open.Contains(view) ? data.isClearDoor1
            : Room3.Contains(view) && data.isClearHangBtn;
        return open ? view : null;
    }

    static bool IsStanding(string view) => Room1.Contains(view) || Room1Open.Contains(view) || Room3.Contains(view);
}
