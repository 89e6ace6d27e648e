/*
 * Builds the dictionary that maps a viewpoint's name to its pose, links and fields of view. Build
 * calls one of two local functions for each viewpoint: Row stores a pose given as angles, while
 * Look has Aim work the angles out from two points and then goes through Row, so both kinds end up
 * as the same sort of entry. Links are plain strings that are stored as given, so renaming a
 * viewpoint means changing its key and the links that name it together. Tap areas are enabled by
 * viewpoint name as well, so the names matter beyond this table.
 */
using System.Numerics;
using ClosingTime.Game.Scenes;

namespace ClosingTime.Game.View;

/// <summary>
/// Every place the camera can stand, with its Left, Right and Back links and fields of view.
/// The standing views of the rooms and a few close-ups have fixed poses; the other close-ups are
/// aimed from an eye point at the thing they show, so they follow the rooms as authored.
/// </summary>
public static class ViewpointTable
{
    /// <summary>
    /// Each call makes a new dictionary with new entries, so a change made to one result does not
    /// show in another. A link may name a row that is added further down, as nothing is looked up
    /// while the table is built.
    /// </summary>
    public static Dictionary<string, CameraPositionInfo> Build()
    {
        var t = new Dictionary<string, CameraPositionInfo>();

        // Add throws on a name that is already present, so a row copied without renaming stops
        // Build instead of replacing the earlier one. A given field of view becomes a one-element
        // array and a missing one stays null: 90 and 78 give [90] and [78], while null and 60 set
        // only the iPad value.
        void Row(string name, string? left, string? right, string? back, int? fov, int? ipad, Vector3 position, Vector3 rotate) =>
            t.Add(name, new CameraPositionInfo
            {
                Position = position,
                Rotate = rotate,
                MoveNames = new MoveNames { Left = left, Right = right, Back = back },
                FOV = fov is int f ? [f] : null,
                iPad_FOV = ipad is int i ? [i] : null,
            });

        // Unlike in Row, back comes straight after the name, and left and right are optional at
        // the end. A lone right neighbour has to be passed by name, because a plain string after
        // the target becomes the left one. The target itself is not stored, only the angles
        // towards it.
        void Look(string name, string? back, int? fov, int? ipad, Vector3 eye, Vector3 target, string? left = null, string? right = null) =>
            Row(name, left, right, back, fov, ipad, eye, Aim(eye, target));

        // Title and endings
        Row("Title", null, null, null, null, null, new(-2.66f, 1.4f, -10.52f), new(1, 135, 0));
        // With three null links nothing in the table leads out of this view, and no row links to
        // it, so it is entered and left only by code that names a viewpoint.
        Row("End", null, null, null, null, null, new(0.04f, 1.228557f, -15.163f), new(15, 31, 0));
        Row("End_Omake", null, null, null, null, null, new(-1.169f, 1.119f, -14.149f), new(13, 121, 0));

        // Room 1, the back fitting room
        // looking low enough that the open basket on the floor shows above the footer
        Row("Room1Start", "Room1Left", "Room1Right", null, 90, 78, new(8.12f, 1.4f, -8.8f), new(17, 72, 0));
        // The three views form a closed ring: going right leads from Room1Start to Room1Right,
        // Room1Left and back, with yaws 72, 157 and 305. The left links have to stay the exact
        // reverse of the right ones.
        Row("Room1Right", "Room1Start", "Room1Left", null, 90, 76, new(8.4f, 1.4f, -7.7f), new(5, 157, 0));
        Row("Room1Left", "Room1Right", "Room1Start", null, 90, 75, new(9.5f, 1.4f, -9.3f), new(11, 305, 0));
        // Same pose and fields of view as Room1Start, but under its own name, so other tap areas
        // can be enabled here. It also has a Back link and no way left. If the two are to keep
        // showing the same picture, a new pose has to go into both; the same holds for Room1Right2
        // and Room1Right.
        Row("Room1Start2", null, "Room1Right2", "Room2Fit", 90, 78, new(8.12f, 1.4f, -8.8f), new(17, 72, 0));
        Row("Room1Right2", "Room1Start2", null, "Room2Fit", 90, 76, new(8.4f, 1.4f, -7.7f), new(5, 157, 0));
        // "Any" is no key of this table, so whoever follows this link has to deal with that word
        // before a lookup. The aim is easy to check here: the target is 0.75 further along X and
        // 0.1 lower, which gives yaw 90 and pitch 7.59.
        Look("Fit1_T", "Any", null, null, new(9.18f, 1.42f, -7.62f), new(9.93f, 1.32f, -7.62f));
        Look("Pic1", "Any", null, null, new(8.85f, 1.55f, -8.45f), new(9.94f, 1.5f, -8.45f));
        Look("Wallet", "Room1Start2", null, null, new(9.2f, 0.95f, -7.95f), new(9.62f, 0.3f, -7.5f));
        Row("High", null, null, "Any", null, null, new(8.864f, 1.568f, -9.242f), new(-27, 132.5f, 0));
        Row("Fit1_Hanger", null, null, "Any", null, null, new(8.876f, 1.568f, -9.338f), new(0, 90, 0));
        Look("Handle", "Room1Right", null, null, new(8.42f, 1.18f, -8.8f), new(8.42f, 1.0f, -9.45f));
        Look("Door1", "Room1Left", null, null, new(8.85f, 1.22f, -8.3f), new(7.76f, 1.19f, -8.3f));
        // the whole lock unit: the three buttons and, below them, the keyhole's cover and its lamp
        Look("T_Btn", "Room1Left", null, null, new(8.85f, 1.24f, -8.3f), new(7.76f, 1.17f, -8.3f));
        Row("Shoehorn", null, null, "Room1Left", null, null, new(8.796f, 0.965f, -8.271f), new(40, -28, 0));

        // Room 2, the shop floor, with the fitting rooms behind it
        Row("Room2Fit", "Room2Door", "Room2Stand-m", null, null, null, new(6.345f, 1.4f, -13.133f), new(7, 19, 0));
        // No row has a name ending in "-m"; the key is the part before it, so the suffix has to
        // come off before a lookup. In this room's ring of four, only the two links between
        // Room2Fit and Room2Door go without it.
        Row("Room2Stand", "Room2Fit-m", "Room2Counter-m", null, null, null, new(5.8f, 1.4f, -13.1f), new(7, 59, 0));
        Row("Room2Counter", "Room2Stand-m", "Room2Door-m", null, null, null, new(6.4f, 1.4f, -9.792f), new(7, 151, 0));
        Row("Room2Door", "Room2Counter-m", "Room2Fit", null, null, null, new(8.135f, 1.4f, -9.59f), new(7, 207, 0));
        Look("Rouka", "Room2Fit", null, null, new(5.6f, 1.45f, -7.9f), new(7.0f, 1.2f, -5.0f));
        Look("Fit2", "Room2Fit", 90, 78, new(7.05f, 1.4f, -9.3f), new(7.05f, 1.2f, -7.6f));
        // Back leads up one level at a time: Fit3_Shoe_in returns to Fit3_Shoe, then Fit3, Rouka
        // and at last Room2Fit.
        Look("Fit3", "Rouka", 90, 78, new(7.95f, 1.4f, -2.75f), new(9.95f, 0.9f, -2.75f));
        Look("Fit4", "Rouka", 90, 78, new(7.95f, 1.4f, -5.85f), new(9.95f, 0.9f, -5.85f));
        Look("Pic2", "Fit2", null, null, new(7.05f, 1.85f, -8.55f), new(7.05f, 2.05f, -7.62f));
        // Three neighbours in an open row, 0.38 apart along X, with eye and target shifted alike
        // so that they share yaw 0 and pitch 2.2. The first has no left link and the last no right
        // one, so the row does not wrap round.
        Look("Fit2_T1", "Fit2", null, null, new(6.67f, 1.5f, -8.5f), new(6.67f, 1.47f, -7.72f), right: "Fit2_T2");
        Look("Fit2_T2", "Fit2", null, null, new(7.05f, 1.5f, -8.5f), new(7.05f, 1.47f, -7.72f), "Fit2_T1", "Fit2_T3");
        Look("Fit2_T3", "Fit2", null, null, new(7.43f, 1.5f, -8.5f), new(7.43f, 1.47f, -7.72f), "Fit2_T2");
        Look("Pic3", "Fit3", null, null, new(9.1f, 1.62f, -1.95f), new(9.94f, 1.62f, -1.95f));
        Look("PriceBtn", "Fit3", null, null, new(9.38f, 1.25f, -3.45f), new(9.93f, 1.2f, -3.45f));
        Look("Suso", "Fit3", null, null, new(9.0f, 1.2f, -2.8f), new(9.9f, 1.02f, -2.8f));
        Look("Fit3_Shoe", "Fit3", null, null, new(9.05f, 0.85f, -2.95f), new(9.68f, 0.05f, -2.8f));
        // Where a row gives both fields of view, the iPad value is the smaller one, here 30
        // against 40.
        Look("Fit3_Shoe_in", "Fit3_Shoe", 40, 30, new(9.55f, 0.42f, -2.93f), new(9.68f, 0.05f, -2.72f));
        Look("HangFuk", "Fit4", null, null, new(8.6f, 1.55f, -5.6f), new(9.93f, 1.45f, -5.6f));
        Look("Pic4", "Fit4", null, null, new(9.0f, 1.6f, -6.55f), new(9.94f, 1.64f, -6.55f));
        Look("Fit4_Shoe", "Fit4", null, null, new(9.15f, 0.8f, -5.55f), new(9.7f, 0.06f, -5.0f));
        Look("Fit4_Shoe_in", "Fit4_Shoe", 40, 30, new(9.6f, 0.42f, -5.22f), new(9.66f, 0.05f, -5.0f));
        // This pose is made of fixed numbers, while the next two views are worked out from
        // Places.Stand. If the stand is moved there, they follow, but this row has to be adjusted
        // by hand.
        Row("SortT", null, null, "Room2Stand", null, null, new(7.235f, 1.554f, -10.617f), new(6.739f, 106.68f, 0));
        Look("SortT_After", "Room2Stand", null, null, Places.Stand.At(0.1f, 1.2f, -1.6f), Places.Stand.At(0.1f, 0.75f, -0.2f));
        Look("SizeBtn", "Room2Stand", null, null, Places.Stand.At(-0.31f, 0.95f, -1.0f), Places.Stand.At(-0.31f, 0.45f, -0.2f));
        Look("Price", "Room2Counter", null, null, new(8.35f, 1.85f, -12.4f), new(8.35f, 1.885f, -14.35f));
        Look("T_Pok", "Room2Counter", null, null, new(8.85f, 1.4f, -13.45f), new(8.85f, 1.02f, -14.12f));
        Look("Shoe", "Room2Counter", null, null, new(8.28f, 1.17f, -12.15f), new(8.28f, 0.5f, -13.8f));
        Look("Shoe_in", "Shoe", 40, 30, new(7.75f, 0.75f, -11.5f), new(7.75f, 0.39f, -13.8f));
        Look("BotanArea", "Room2Counter", null, null, new(8.55f, 1.5f, -12.5f), new(9.5f, 0.95f, -13.75f));
        Look("BotanArea_in", "BotanArea", 40, 30, new(9.1f, 1.25f, -12.9f), new(9.45f, 1.13f, -13.27f));
        Look("HangerNo", "BotanArea", 40, 30, new(9.3f, 1.15f, -13.45f), new(9.52f, 0.82f, -14.0f));
        Look("Mane1", "Room2Door", null, null, new(7.35f, 1.35f, -12.55f), new(6.9f, 1.1f, -14.0f));
        Look("Meishi", "Any", 50, 41, new(7.7f, 1.4f, -13.5f), new(7.7f, 1.02f, -14.15f));
        Look("HangBtn", "Room2Door", null, null, new(5.75f, 1.35f, -13.5f), new(5.75f, 1.3f, -14.46f));

        // Room 3, the main boutique
        Row("Room3Fit", "Room3Casher-m", "Room3Disp-m", null, null, null, new(0, 1.6f, -8.6f), new(5, 137, 0));
        Row("Room3Disp", "Room3Fit-m", "Room3Corner-m", null, null, null, new(0, 1.6f, -10.2f), new(5, 180, 0));
        Row("Room3Corner", "Room3Disp-m", "Room3Door-m", null, null, null, new(2.6f, 1.6f, -9.7f), new(5, 232, 0));
        Row("Room3Door", "Room3Corner-m", "Room3Casher-m", null, null, null, new(2, 1.6f, -9), new(5, -35, 0));
        Row("Room3Casher", "Room3Door-m", "Room3Fit-m", null, null, null, new(-0.109f, 1.6f, -9.547f), new(5, 53, 0));
        Look("Room3FitArea", "Room3Fit", null, null, new(2.0f, 1.6f, -12.0f), new(5.08f, 1.0f, -15.94f));
        Row("Ring", null, null, "Room3FitArea", null, null, new(5.088f, 1.313f, -16.759f), new(48, 180, 0));
        Look("Ring_After", "Room3FitArea", null, null, new(5.09f, 1.25f, -16.15f), new(5.09f, 0.68f, -16.95f));
        Look("Room3FitArea_Left", "Room3FitArea", null, null, new(4.1f, 1.5f, -15.15f), new(6.4f, 1.25f, -15.15f), right: "PicBag1-m");
        Look("PicBag1", "Room3FitArea", null, null, new(5.15f, 1.65f, -16.35f), new(6.36f, 1.65f, -16.35f), "Room3FitArea_Left-m", "Room3FitArea_Right-m");
        Look("Room3FitArea_Right", "Room3FitArea", null, null, new(3.9f, 1.5f, -14.9f), new(3.9f, 1.0f, -17.8f), "PicBag1-m");
        Look("Bag1", "Room3FitArea_Left", 30, 20, new(5.0f, 1.25f, -14.9f), new(6.2f, 1.05f, -14.9f));
        Look("Belt", "Room3FitArea_Left", null, null, new(5.5f, 1.3f, -15.55f), new(6.36f, 1.2f, -15.55f));
        Look("TieBtn", "Room3FitArea_Left", null, null, new(5.35f, 1.75f, -14.9f), new(6.36f, 1.68f, -14.9f));
        Look("TieBtn_After", "Room3FitArea_Left", null, null, new(5.4f, 1.6f, -14.9f), new(6.36f, 1.5f, -14.9f));
        Look("Glass1", "Room3FitArea_Right", null, null, new(3.4f, 1.3f, -16.4f), new(3.4f, 0.88f, -17.12f));
        Look("Disp", "Room3Disp", null, null, new(-0.3f, 1.55f, -11.85f), new(-0.3f, 0.8f, -13.3f));
        // The camera faces lower Z here, a yaw of 180, so its right-hand side is lower X: the
        // neighbour on the right stands at -1.3 and this one at 1.25. SizeTxt, SizeS and SizeL run
        // the same way.
        Look("Room3Disp_Left", "Room3Disp", null, null, new(1.25f, 1.55f, -15.0f), new(1.25f, 0.95f, -17.8f), right: "Room3Disp_Right-m");
        Look("Room3Disp_Right", "Room3Disp", null, null, new(-1.3f, 1.6f, -13.9f), new(-1.3f, 0.95f, -17.8f), "Room3Disp_Left-m");
        Look("Cap", "Room3Disp_Left", null, null, new(2.0f, 1.25f, -16.75f), new(2.0f, 1.0f, -17.7f));
        Look("Cap_After", "Room3Disp_Left", null, null, new(2.0f, 1.0f, -16.6f), new(2.0f, 0.55f, -17.7f));
        Look("Tie", "Room3Disp_Left", null, null, new(0.55f, 1.5f, -16.3f), new(0.55f, 1.39f, -17.75f));
        Look("SizeTxt", "Room3Disp_Right", null, null, new(-0.45f, 1.62f, -17.0f), new(-0.45f, 1.62f, -17.78f), right: "SizeS");
        Look("SizeS", "Room3Disp_Right", 40, 30, new(-1.2f, 1.5f, -16.85f), new(-1.2f, 1.45f, -17.7f), "SizeTxt", "SizeL");
        Look("SizeL", "Room3Disp_Right", 40, 30, new(-1.95f, 1.5f, -16.85f), new(-1.95f, 1.45f, -17.7f), "SizeS");
        Look("StackBtn", "Room3Disp_Right", null, null, new(-1.3f, 0.8f, -16.55f), new(-1.3f, 0.45f, -17.3f));
        Look("Room3Corner_Right", "Room3Corner", null, 60, new(-3.0f, 1.5f, -14.6f), new(-5.8f, 1.25f, -14.6f));
        Look("Room3Corner_Left", "Room3Corner", null, null, new(-2.0f, 1.55f, -13.2f), new(-4.5f, 1.0f, -16.9f));
        Look("PicCat", "Room3Corner_Right", null, null, new(-4.9f, 1.75f, -14.1f), new(-5.79f, 1.75f, -14.1f));
        Look("PicDoll", "Room3Corner_Right", null, null, new(-4.9f, 1.75f, -15.0f), new(-5.79f, 1.75f, -15.0f));
        Look("Box", "Room3Corner_Right", null, null, new(-4.75f, 1.2f, -14.55f), new(-5.45f, 0.8f, -14.55f));
        Look("BeltBtn", "Room3Corner_Right", null, null, new(-4.95f, 1.1f, -15.35f), new(-5.76f, 1.05f, -15.35f));
        Look("Label", "Room3Corner_Left", 35, 23, new(-4.55f, 1.0f, -16.1f), new(-4.55f, 0.6f, -17.55f));
        Look("Mane3", "Room3Corner_Left", null, null, new(-2.8f, 1.4f, -15.1f), new(-3.4f, 1.1f, -16.6f));
        Look("Bag2", "Mane3", 30, 20, new(-2.72f, 1.0f, -15.64f), new(-3.13f, 0.82f, -16.66f));
        Look("Glass2", "Room3Corner_Left", null, null, new(-4.45f, 1.2f, -17.15f), new(-5.15f, 0.82f, -17.15f));
        Look("RubiBtn", "Room3Corner_Left", null, null, new(-4.55f, 1.45f, -16.85f), new(-4.55f, 1.1f, -17.5f));
        // The three BagBtn views share one Back link and do not link to each other, so a change
        // between them has to be made by name from outside the table.
        Look("BagBtn_Before", "Room3Corner_Left", null, null, new(-4.6f, 1.35f, -16.3f), new(-5.55f, 1.1f, -16.3f));
        Look("BagBtn", "Room3Corner_Left", null, null, new(-5.0f, 1.15f, -16.3f), new(-5.5f, 1.07f, -16.3f));
        Look("BagBtn_After", "Room3Corner_Left", null, null, new(-5.1f, 1.6f, -16.3f), new(-5.55f, 1.15f, -16.3f));
        Look("Room3Door_in", "Room3Door", null, null, new(0.1f, 1.5f, -5.8f), new(-1.9f, 1.1f, -4.6f), right: "PicBag2-m");
        Look("PicBag2", "Room3Door", null, null, new(-0.9f, 1.6f, -5.0f), new(0.89f, 1.6f, -4.6f), "Room3Door_in-m");
        Look("Neck", "Room3Door_in", null, null, new(-1.05f, 1.4f, -4.6f), new(-1.85f, 1.22f, -4.6f));
        Look("Bag3", "Room3Door_in", 36, 24, new(-0.75f, 1.0f, -4.12f), new(-1.66f, 0.8f, -4.12f));
        Look("MajorBtn", "Room3Door_in", null, 60, new(-1.25f, 1.25f, -5.1f), new(-1.88f, 1.1f, -5.1f));
        Look("MajorBtn_After", "Room3Door_in", null, null, new(-1.25f, 0.95f, -5.1f), new(-1.88f, 0.7f, -5.1f));
        Look("LastDoor", "Room3Door", null, null, new(-0.5f, 1.55f, -5.6f), new(-0.5f, 1.3f, -3.6f));
        Look("LastKey", "LastDoor", null, null, new(-0.2f, 1.15f, -4.3f), new(-0.15f, 1.05f, -3.62f));
        Look("Mane2", "Room3Door", null, null, new(-0.3f, 1.66f, -6.86f), new(-0.89f, 1.6f, -6.36f));
        Look("Casher", "Room3Casher", null, null, new(2.95f, 1.65f, -8.0f), new(2.95f, 1.05f, -6.6f));
        // Same pose as Casher under a second name, which lets the same picture have other tap
        // areas. Reader goes Back to Casher, not to this view.
        Look("Casher2", "Room3Casher", null, null, new(2.95f, 1.65f, -8.0f), new(2.95f, 1.05f, -6.6f));
        Look("Reader", "Casher", null, null, new(3.25f, 1.4f, -7.1f), new(3.25f, 1.04f, -6.6f));
        // close enough that every key and button of the tablet is a fingertip wide
        Look("Tablet", "Room3Casher", null, 54, new(4.2f, 1.32f, -6.91f), new(4.2f, 1.15f, -6.6f));

        // Close-ups of the places where the bonus round's dolls hide
        Look("Doll1", "Room1Right2", null, null, new(9.25f, 0.7f, -9.41f), new(9.6f, 0.05f, -9.78f));
        // For a doll seen at its own close-up, the test of the hiding places goes to the view
        // named by Back and taps its way in from there, so Back has to name the view that holds
        // that way in.
        Look("Doll2", "Pic4", 45, 30, new(9.45f, 1.84f, -6.45f), new(9.9f, 1.83f, -6.55f));
        Look("Doll3", "SortT_After", 40, 29, Places.Stand.At(0.07f, 1.45f, -0.5f), Places.Stand.At(0.12f, 1.06f, 0.08f));
        Look("Doll4", "Shoe", null, null, new(8.15f, 0.62f, -13.25f), new(8.15f, 0.36f, -13.72f));
        Look("Doll5", "SortT", null, null, Places.Stand.At(-0.45f, 1.84f, -0.42f), Places.Stand.At(-0.5f, 1.79f, 0.12f));
        Look("Doll7", "Room3FitArea", null, null, new(5.5f, 0.95f, -16.35f), new(6.1f, 0.5f, -16.75f));
        Look("Doll10", "Disp", 45, 30, new(0.15f, 1.05f, -12.75f), new(-0.15f, 0.74f, -13.3f));
        Look("Doll12", "Room3Disp_Right", null, null, new(-0.62f, 1.15f, -16.95f), new(-0.62f, 0.75f, -17.6f));
        Look("Doll13", "Room3Corner_Right", null, null, new(-4.95f, 1.15f, -14.3f), new(-5.45f, 0.86f, -14.55f));
        // A yaw of 397 is the same heading as 37, one full turn further.
        Row("Doll14", null, null, "Fit3_Shoe", 35, 26, new(9.4927f, 0.4073f, -3.0585f), new(57, 397, 0));
        Look("Doll15", "Mane3", null, null, new(-3.25f, 1.65f, -15.9f), new(-3.55f, 1.47f, -16.54f));
        Look("Doll16", "Room3Corner_Left", null, null, new(-3.9f, 1.45f, -16.95f), new(-4.25f, 1.02f, -17.5f));
        Look("Doll17", "Room3Door_in", null, null, new(-1.25f, 1.35f, -4.2f), new(-1.78f, 1.08f, -4.42f));
        Look("Doll19", "Room3Casher", null, null, new(2.3f, 0.55f, -7.5f), new(2.45f, 0.05f, -6.8f));
        Look("Doll20", "Room3Casher", null, null, new(3.3f, 1.55f, -7.0f), new(3.2f, 1.03f, -6.3f));

        return t;
    }

    /// <summary>Pitch and yaw (degrees) that look from the eye straight at the target.</summary>
    public static Vector3 Aim(Vector3 eye, Vector3 target)
    {
        var d = target - eye;
        // Distance along the ground only, so that pitch is measured against the level.
        var flat = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        // X comes first, which puts yaw 0 along +Z, 90 along +X, 180 along -Z and -90 along -X.
        // The result stays within -180 to 180, while rows written by hand may go beyond, such as
        // 305.
        var yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        // The sign is turned because a positive pitch looks down. For Pic2 the target is 0.2
        // higher at a distance of 0.93, so the pitch is -12.14. A target straight below gives 90
        // with yaw 0, and equal points give zero angles, not an error.
        var pitch = -MathF.Atan2(d.Y, flat) * 180f / MathF.PI;
        return new Vector3(MathF.Round(pitch, 2), MathF.Round(yaw, 2), 0);
    }
}
