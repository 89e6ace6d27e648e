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

    public override void Start()
    {
        box = gameObject.GetComponent<BoxCollider>() ?? gameObject.AddComponent<BoxCollider>();
        box.Tapped += OnTap;
        box.enabled = false;
    }

    public override void Update()
    {
        if (box != null) box.enabled = IsEnabledAt(EnableCameraPositionName, CameraManager.Instance?.CurrentPositionName);
    }

    /// <summary>Whole names only, case-sensitive, nothing trimmed.</summary>
    public static bool IsEnabledAt(string? enableNames, string? current)
    {
        if (enableNames == null) return false;
        if (enableNames == "Any") return true;
        if (enableNames.Contains(';'))
            return enableNames.Split(';').Contains(current);
        return enableNames == current;
    }

    public virtual void OnTap() { }
}
