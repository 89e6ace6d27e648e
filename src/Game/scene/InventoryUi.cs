using System.Numerics;
using ClosingTime.Engine;
using ClosingTime.Game.Inventory;

namespace ClosingTime.Game.Scenes;

/// <summary>
/// The inventory's on-screen parts, placed over the footer and the enlarged-item panel that the
/// interface builds: six slots in the footer's lower row, and the twelve tap spots over the enlarged picture.
/// </summary>
public static class InventoryUi
{
    public const int Slots = 6;

    // The footer's lower row (the arrows and Back sit above it), 660 units wide.
    const float RowHeightAnchor = 0.25f;
    const float Pitch = 110f;
    const float FrameSize = 104f;
    // The picture sits inside the frame's border; the outline's glow reaches just past it.
    const float PictureInset = 10f;
    const float OutlineOutset = 6f;

    const float PictureSize = 512f;

    public static void Build(ItemManager items, GameObject gameFooter, GameObject itemPanel, GameObject itemImage)
    {
        items.ItemPanel = itemPanel;
        items.ItemImage = itemImage;

        var row = new GameObject("ItemSlots", gameFooter)
        {
            Rect = UIRect.Anchored(new(0.5f, RowHeightAnchor), 0, 0, Pitch * Slots, Pitch),
        };
        items.getItemsArray = new GameObject[Slots];
        for (var i = 0; i < Slots; i++)
        {
            var frame = new GameObject($"ItemFrame{i}", row) { Rect = UIRect.Centered((i - (Slots - 1) / 2f) * Pitch, 0, FrameSize, FrameSize) };
            frame.AddComponent(new Image { texture = World.Resources.LoadTexture("02_UI/ItemFrame"), raycastTarget = false });

            var slot = new GameObject($"Item{i}", frame) { Rect = UIRect.Stretch(-2 * PictureInset, -2 * PictureInset) };
            slot.AddComponent(new Image { raycastTarget = true, preserveAspect = true });
            slot.AddComponent<Button>();
            var outline = new GameObject($"ItemSelect{i}", slot)
            {
                Rect = UIRect.Stretch(2 * (PictureInset + OutlineOutset), 2 * (PictureInset + OutlineOutset)),
            };
            // Drawn over the picture but deaf to taps, so a tap lands on the slot's button.
            outline.AddComponent(new Image { texture = World.Resources.LoadTexture("02_UI/ItemSelect"), raycastTarget = false });
            outline.SetActive(false);
            slot.AddComponent(new ItemSlot { Outline = outline });
            slot.SetActive(false);
            items.getItemsArray[i] = slot;
        }

        // Spots in the pixels of the 512-pixel item pictures (y down), over the place a player would try.
        items.BtnShoehorn = Spot(itemImage, "BtnShoehorn", 256, 248, 130, 110);   // the joint
        items.BtnShoehorn2 = Spot(itemImage, "BtnShoehorn2", 248, 238, 140, 130); // the opened joint
        items.BtnHari = Spot(itemImage, "BtnHari", 378, 136, 110, 110);           // the eye
        items.BtnIto = Spot(itemImage, "BtnIto", 256, 256, 250, 380);             // the spool
        items.BtnMajor = Spot(itemImage, "BtnMajor", 432, 400, 110, 110);         // the tape's catch
        items.BtnT1_Def = Spot(itemImage, "BtnT1_Def", 256, 278, 345, 260);       // the folded shirt
        items.BtnT1 = Spot(itemImage, "BtnT1", 256, 280, 290, 360);               // the shirt
        items.BtnShoe1 = Spot(itemImage, "BtnShoe1", 185, 240, 220, 100);         // the openings
        items.BtnShoe2 = Spot(itemImage, "BtnShoe2", 145, 192, 170, 100);
        items.BtnShoe3 = Spot(itemImage, "BtnShoe3", 135, 235, 170, 100);
        items.BtnKeyT = Spot(itemImage, "BtnKeyT", 176, 255, 240, 310);           // the tag
        items.BtnWallet = Spot(itemImage, "BtnWallet", 403, 248, 150, 110);       // the clasp
    }

    /// <summary>A transparent hit area, anchored in fractions of the picture so it follows the picture's size.</summary>
    static GameObject Spot(GameObject itemImage, string name, float cx, float cy, float w, float h)
    {
        var spot = new GameObject(name, itemImage)
        {
            Rect = new UIRect
            {
                AnchorMin = new Vector2((cx - w / 2) / PictureSize, 1 - (cy + h / 2) / PictureSize),
                AnchorMax = new Vector2((cx + w / 2) / PictureSize, 1 - (cy - h / 2) / PictureSize),
                SizeDelta = Vector2.Zero,
            },
        };
        spot.AddComponent(new Image { color = new Color(1, 1, 1, 0), raycastTarget = true });
        spot.AddComponent<Button>();
        spot.SetActive(false);
        return spot;
    }
}
