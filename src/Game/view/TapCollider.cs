using ClosingTime.Engine;

namespace ClosingTime.Game.View;

/// <summary>
/// Base of every tappable thing in the rooms: its tap area is enabled only at its viewpoints
/// (one name, names joined by ";", or "Any"), and a completed tap calls OnTap.
/// </summary>
public class TapCollider : Component
{
    public string EnableCameraPositionName = "";

    BoxCollider? box;
    // the view list as last parsed, and the view it was last asked about: nothing to do while both stand
    string? parsedNames;
    string[] parsed = [];
    string? lastView;

    public override void Start()
    {
        box = gameObject.GetComponent<BoxCollider>() ?? gameObject.AddComponent<BoxCollider>();
        box.Tapped += OnTap;
        box.enabled = false;
    }

    public override void Update()
    {
        var view = CameraManager.Instance.CurrentPositionName;
        if (box == null || ReferenceEquals(parsedNames, EnableCameraPositionName) && ReferenceEquals(view, lastView)) return;
        if (!ReferenceEquals(parsedNames, EnableCameraPositionName))
        {
            parsedNames = EnableCameraPositionName;
            parsed = Parse(parsedNames);
        }
        lastView = view;
        box.enabled = IsEnabledAt(parsed, view);
    }

    /// <summary>Whole names only, case-sensitive, nothing trimmed.</summary>
    public static bool IsEnabledAt(string? enableNames, string? current) => IsEnabledAt(Parse(enableNames), current);

    static string[] Parse(string? names) => names?.Split(';') ?? [];

    static bool IsEnabledAt(string[] names, string? current) => names is ["Any"] || Array.IndexOf(names, current) >= 0;

    public virtual void OnTap() { }
}
