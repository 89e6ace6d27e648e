/*
 * Looks up components in a built scene by type and stores them in the fields of a
 * StartResetManager. Wire makes a single pass: One supplies a lock's checker or a lone part, and
 * Dials supplies the matching array sorted by Idx. The scene must already hold the rooms'
 * mechanisms, because a missing single part stops the pass with an exception and leaves the later
 * fields unassigned.
 */
using ClosingTime.Engine;
using ClosingTime.Game.Mechanisms;
using ClosingTime.Game.State;
using ClosingTime.Game.View;

namespace ClosingTime.Game.Scenes;

/// <summary>Gives the reset-and-restore manager its references to every mechanism the rooms hold.</summary>
public static class MechanismWiring
{
    /// <summary>
    /// Takes the first match, so a second component of the same type goes unnoticed; none at all
    /// throws, naming the type.
    /// </summary>
    static T One<T>(Scene scene) where T : class =>
        scene.FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"the rooms hold no {typeof(T).Name}");

    /// <summary>A lock's dials in the order of the characters they own.</summary>
    static T[] Dials<T>(Scene scene, Func<T, int> idx) where T : class => [.. scene.FindAll<T>().OrderBy(idx)];

    public static void Wire(Scene scene, StartResetManager r)
    {
        // Sorting by Idx makes array positions independent of scene order: with Idx 0, 1, 2,
        // TBtnAr[1] is the middle button. Unlike One, Dials gives an empty array when nothing
        // matches.
        r.TBtn = One<TBtn_Judge>(scene); r.TBtnAr = Dials<TBtn_Tap>(scene, t => t.Idx);
        // Pick-ups share one component type, so item_Name tells them apart; First throws if none
        // matches.
        r.Shoehorn = scene.FindAll<TapItemGet>().First(t => t.item_Name == "Shoehorn").gameObject;
        r.High = One<High_Tap>(scene);
        r.Handle = One<Handle_Tap>(scene);
        r.Clip = One<Clip_Judge>(scene);
        r.Key1 = One<Key1_Tap>(scene);
        r.Price = One<Price_Judge>(scene); r.PriceAr = Dials<Pice_Tap>(scene, t => t.Idx);
        r.HangNo = One<HangNo_Judge>(scene); r.HangNoAr = Dials<HangNo_Tap>(scene, t => t.Idx);
        r.Size = One<Size_Judge>(scene); r.SizeAr = Dials<Size_Tap>(scene, t => t.Idx);
        r.Botan = One<Botan_Tap>(scene);
        r.Sort = One<Sort_Judge>(scene);
        r.Hang = One<Hang_Judge>(scene);
        r.HangBtn = One<HangBtn_Judge>(scene); r.HangBtnAr = Dials<HangBtn_Tap>(scene, t => t.Idx);
        r.Sta = One<Stack_Judge>(scene); r.StaAr = Dials<Stack_Tap>(scene, t => t.Idx);
        r.Tie = One<TieBtn_Judge>(scene); r.TieAr = Dials<TieBtn_Tap>(scene, t => t.Idx);
        // Only the panel with the lowest Idx is kept, and First throws if there is none.
        r.Panel = scene.FindAll<Panel_Tap>().OrderBy(p => p.Idx).First();
        r.MBtn = One<MajorBtn_Judge>(scene); r.MBtnAr = Dials<MajorBtn_Tap>(scene, t => t.Idx);
        r.Ring = One<Ring_Judge>(scene);
        r.Pok = One<Pok_Tap>(scene);
        r.Cap = One<Cap_Judge>(scene); r.CapAr = Dials<Cap_Tap>(scene, t => t.Idx);
        r.Shoe = One<Shoe_Judge>(scene);
        r.Neck = One<Neck_Judge>(scene);
        r.Box = One<Box_Tap>(scene);
        r.Belt = One<Belt_Judge>(scene); r.BeltAr = Dials<Belt_Tap>(scene, t => t.Idx);
        r.Lbl = One<Lbl_Tap>(scene);
        r.Made = One<Made_Judge>(scene);
        r.Zaiko = One<Zaiko_Judge>(scene);
        r.Meishi = One<Meishi_Judge>(scene); r.MeishiAr = Dials<Meishi_Tap>(scene, t => t.Idx);
        r.Rubi = One<Rubi_Judge>(scene); r.RubiAr = Dials<Rubi_Tap>(scene, t => t.Idx);
        r.Bag = One<BagBtn_Judge>(scene); r.BagAr = Dials<BagBtn_Tap>(scene, t => t.Idx);
        r.Chair = One<Chair_Tap>(scene);
        r.Cash = One<Casher_Tap>(scene);
        r.Read = One<Reader_Tap>(scene);
        r.Glass = One<Glass_Judge>(scene); r.GlassAr = Dials<Glass_Tap>(scene, t => t.Idx);
        r.Last = One<LastDoor_Tap>(scene);
    }
}
