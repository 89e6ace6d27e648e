using ClosingTime.Game.Inventory;

namespace ClosingTime.Game.View;

/// <summary>Something to look at more closely, or a way on: tapping it changes the viewpoint.</summary>
public class TapCameraMove : TapCollider
{
    public string MovePositionName = "";

    public override void OnTap()
    {
        base.OnTap();
        CameraManager.Instance.ChangeCameraPosition(MovePositionName);
    }
}

/// <summary>A way through a door: the viewpoints change one after another behind the fade.</summary>
public class TapFadeCameraMove : TapCollider
{
    public string[] MovePositionName = [];

    public override void OnTap()
    {
        base.OnTap();
        FadeManager.Instance.FadeChangePositon(MovePositionName);
    }
}

/// <summary>An item lying in the rooms; with the bar full it stays where it is.</summary>
public class TapItemGet : TapCollider
{
    public string item_Name = "";

    public override void OnTap()
    {
        base.OnTap();
        var items = ItemManager.Instance;
        if (items.isItemMax()) return;
        gameObject.SetActive(false);
        items.GetItem(item_Name);
    }
}
