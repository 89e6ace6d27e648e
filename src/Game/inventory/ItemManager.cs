using ClosingTime.Engine;

namespace ClosingTime;

/// <summary>
/// Stand-in for the inventory until its own implementation is merged: the calls the rooms make,
/// on a plain list of names. Replaced whole by the inventory's file.
/// </summary>
public sealed class ItemManager : Component
{
    public static ItemManager Instance { get; private set; } = null!;

    public string SelectItem = "";

    readonly List<string> items = new();

    public override int StartOrder => -80;

    public override void Start() => Instance = this;

    static GameData Data => SaveLoadSystem.Instance.gameData;

    public IReadOnlyList<string> Items => items;

    public bool isItemMax() => items.Count >= 6;

    public void GetItem(string itemName)
    {
        AudioManager.Instance.SoundSE("ItemGet");
        var flag = typeof(GameData).GetField("isGet" + (itemName == "T1_Def" ? "T1" : itemName));
        if (flag?.FieldType == typeof(bool)) flag.SetValue(Data, true);
        Data.getItems += itemName + ";";
        SaveLoadSystem.Instance.Save();
        items.Add(itemName);
        if (SelectItem == "") SelectItem = itemName;
    }

    public void UseItem()
    {
        items.Remove(SelectItem);
        Data.getItems = Data.getItems.Replace(SelectItem + ";", "");
        SelectItem = "";
        SaveLoadSystem.Instance.Save();
    }

    public void DeleteItem(string _name)
    {
        items.Remove(_name);
        SelectItem = "";
        Data.getItems = Data.getItems.Replace(_name + ";", "");
        SaveLoadSystem.Instance.Save();
    }

    public void ItemAllDelete()
    {
        items.Clear();
        SelectItem = "";
    }
}
