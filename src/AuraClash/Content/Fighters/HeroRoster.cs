/*
 * Builds the fixed roster of playable heroes once, when the class is first used. Build calls H for
 * one hero after another; H takes the next free index, has CastKits or CastRows turn the short row
 * into a look, style and kit, pairs it with the unlock at the same index, and appends it to the
 * shared Rows list. Grade places a bought hero on its currency's ladder from the unlock prices
 * alone, and that number scales the hero's stats. The order of the calls is therefore data: moving
 * or inserting one shifts the unlock, price and grade of the heroes after it.
 */
using AuraClash.Engine;
using static AuraClash.Content.CastKits;
using static AuraClash.Content.CastRows;

namespace AuraClash.Content;

/// <summary>The values of a character record: what the fight and the stat panels read.</summary>
public sealed record FighterStats(int CombatPower, int Attack, int Health, int Energy, int Crit, float StrengthReward = 1f);

/// <summary>
/// One hero of the roster: the asset name (the fight asset is "Player/" + name, the opponent copy
/// "Boss/" + name and the preview "Player_Ui/" + name), its unlock (the profile key and the price), its
/// record values, its look and its fight settings.
/// </summary>
public sealed record HeroRow(string AssetName, HeroUnlock Unlock, string Name, FighterStats Stats,
    FighterLook Look, FighterStyle Style, FighterKit Kit)
{
    /// <summary>The profile key that unlocks the hero: 1 once owned.</summary>
    public string UnlockKey => Unlock.Key;
    /// <summary>
    /// Read through Unlock, which H takes from the hero's own index, so this agrees with
    /// HeroRoster.Price for the same hero.
    /// </summary>
    public (int Gold, int Gem) Price => Unlock.Price;
}

/// <summary>
/// The heroes in roster order: the roster index is the place in <see cref="All"/>, and the unlock of
/// each (key and price) is <see cref="HeroUnlocks"/> at the same place. The four starting heroes are grade 1; a
/// hero bought with gold or with gems is stronger the more it costs, each currency on its own ladder.
/// </summary>
public static class HeroRoster
{
    /// <summary>
    /// Has to match the leading H calls in Build and the entries of HeroUnlocks that cost nothing.
    /// Grade does not read this number: it knows a starting hero by its zero price.
    /// </summary>
    public const int Starting_Heroes = 4;

    /// <summary>The unlock price of roster index <paramref name="index"/>: (0, 0) for the starting heroes and any index outside the roster.</summary>
    public static (int Gold, int Gem) Price(int index)
        => index >= 0 && index < HeroUnlocks.All.Length ? HeroUnlocks.All[index].Price : (0, 0);

    // The grades of the two ladders: gold heroes from 1.1 to 2.6, gem heroes from 1.2 to 2.9.
    const float Gold_Low = 1.1f, Gold_High = 2.6f, Gem_Low = 1.2f, Gem_High = 2.9f;

    /// <summary>A hero's grade: 1 for the starting four, else its rung on its currency's ladder.</summary>
    static float Grade(int index)
    {
        // Price reads HeroUnlocks and not All, which matters because Grade runs while All is still
        // being built and is null.
        var (gold, gem) = Price(index);
        // A hero that costs nothing stays off both ladders. An index outside the unlock list also
        // gets (0, 0) from Price, so it ends here with grade 1.
        if (gold == 0 && gem == 0) return 1f;
        // rung counts the heroes of the same currency placed before this one, and rungs counts
        // that whole ladder, this hero included.
        int rung = 0, rungs = 0;
        // The whole unlock list is walked, not just the rows added so far, so the ladder has its
        // full length even for the first hero bought.
        for (var i = 0; i < HeroUnlocks.All.Length; i++)
        {
            // Here g is the gold price and j the gem price of the hero at place i.
            var (g, j) = HeroUnlocks.All[i].Price;
            // Skips free heroes and those on the other ladder. A price above zero in gold puts a
            // hero on the gold ladder even if it also has a gem price, the same test that picks
            // the ladder at the end.
            if (g == 0 && j == 0 || (g > 0) != (gold > 0)) continue;
            // The rung comes from roster order and prices are not compared, so a dearer hero gets
            // a higher grade only while the prices of each currency rise along the unlock list.
            if (i < index) rung++;
            rungs++;
        }
        // Spreads the ladder evenly from 0 at its first hero to 1 at its last. The cast keeps the
        // division from being done in whole numbers, and a ladder with a single hero gives 0, its
        // low end, instead of dividing by zero.
        var t = rungs > 1 ? rung / (float)(rungs - 1) : 0f;
        // For example, the third of four gold heroes has rung 2 of 4, so t is 2/3 and the grade
        // 1.1 + 1.5 * 2/3 = 2.1; the middle one of five gem heroes has t 0.5 and the grade 1.2 +
        // 1.7 * 0.5 = 2.05.
        return gold > 0 ? Gold_Low + (Gold_High - Gold_Low) * t : Gem_Low + (Gem_High - Gem_Low) * t;
    }

    /// <summary>
    /// Must stay declared above All: static initializers run in the order they are written, and
    /// Build, run by All's initializer, appends to this list. Below it, the list would still be
    /// null at the first H call. The capacity matches the 55 heroes added in Build and only saves
    /// regrowing; it is no limit.
    /// </summary>
    static readonly List<HeroRow> Rows = new(55);

    /// <summary>
    /// Adds one hero at the next index. The defaults for chain, spikes and hairHeight serve most
    /// rows, so a row names only those it changes.
    /// </summary>
    static void H(string name, Flavour flavour, School school, int aura, int approach, Palette p, FighterStyle style,
        int chain = 5, int spikes = 5, float hairHeight = 0.55f)
    {
        // Taken before the row is added, so the count so far is the place the new row will have: 0
        // for the first call, 54 for the last.
        var index = Rows.Count;
        // The style stored in the row is the one Dress hands back, not the one written in the
        // call.
        var (look, dressed, kit) = Dress(p, style, school, aura, approach, chain, spikes, hairHeight);
        // Spaces become underscores in the asset name only, so "Tavi Brand" loads as "Tavi_Brand"
        // and is still shown with its space. The unlock list needs an entry for each hero: an
        // index past its end throws here, and as this runs in the static initializer, the whole
        // class then fails to load.
        Rows.Add(new HeroRow(name.Replace(' ', '_'), HeroUnlocks.All[index], name, CastStrength.Stats(Grade(index), flavour), look, dressed, kit));
    }

    /// <summary>
    /// Filled once by the static initializer; later reads return the same list.
    /// </summary>
    public static IReadOnlyList<HeroRow> All { get; } = Build();

    /// <summary>
    /// Meant to run once: Rows is shared and not cleared, so a second call would go on from index
    /// 55 instead of starting over.
    /// </summary>
    static IReadOnlyList<HeroRow> Build()
    {
        // 0-3: the starting four.
        H("Kazuro", Flavour.Balanced, School.Flare, 7, Teleport_Close, P(0xF0C8A0, 0x1F5F5B, 0x7A2233, 0xE8D9B0, 0x2A2A30),
            new(HairCut.Side_Part, Top: OutfitCut.Vest, Scarf: C(0xE8D9B0), Trinkets: Trinket.Bracers | Trinket.Feather, Boots: C(0x3A2E2A), Sash: true,
                Frame: FighterFrame.Athletic));
        // Height 1.05 is just short of the 1.06 that Built_On asks for a tall frame, so these
        // numbers give the athletic one.
        H("Renshi", Flavour.Blade, School.Blade, 1, Teleport, P(0xF3D2B6, 0x6B5444, 0x3E5A4C, 0xB08040, 0x1E2A24),
            new(HairCut.Ponytail, Top: OutfitCut.Coat, Head: HeadShape.Narrow, Height: 1.05f, Trinkets: Trinket.Earrings, Sleeves: true));
        // Build 0.9 with height 0.95 meets both limits of the small frame, which Built_On tests
        // before the slim one.
        H("Mireya", Flavour.Mystic, School.Orbs, 4, On_Spot, P(0xC99E72, 0x7FD6B8, 0x5B2A5E, 0xFF8A70, 0x2E1430),
            new(HairCut.Bob, Top: OutfitCut.Bodysuit, Build: 0.9f, Height: 0.95f, Trinkets: Trinket.Beads, Gloves: C(0xFF8A70)));
        // Build 1.2 sits right on the heavy limit, and height 1.05 is under the 1.08 that would
        // make the frame broad.
        H("Gorrum", Flavour.Tank, School.Quake, 3, Run, P(0x8A5A3C, 0x2A1A12, 0x6D7780, 0xC8A040, 0x4A3020),
            new(HairCut.Curly, Top: OutfitCut.Armour, Head: HeadShape.Square, Build: 1.2f, Height: 1.05f, ShoulderGuards: true, Trinkets: Trinket.Scar),
            chain: 4);

        // The first hero past the starting four, at index 4.
        H("Tavi Brand", Flavour.Striker, School.Comet, 0, On_Spot, P(0xD9A47A, 0xD8D0C0, 0x2B3A55, 0xE05A2A, 0x101820),
            new(HairCut.Buzz, Top: OutfitCut.Vest, Gloves: C(0xE05A2A), Trinkets: Trinket.Earrings | Trinket.Scar, Build: 1.05f));
        H("Hoshiko Vale", Flavour.Swift, School.Ray, 6, Teleport_Close, P(0xF6E2D2, 0x2A2244, 0xE8E2D8, 0x5A4A9A, 0x5A4A9A),
            new(HairCut.Twin_Tails, Top: OutfitCut.Robe, Build: 0.9f, Height: 0.95f, Headband: C(0x5A4A9A)));
        H("Asuren", Flavour.Mystic, School.Storm, 2, On_Spot, P(0xB8C8D8, 0x1A2A6A, 0x1F3F46, 0x9AD0E0, 0x0E2228),
            new(HairCut.Long, Top: OutfitCut.Robe, Head: HeadShape.Long, Cape: C(0x10283A), Trinkets: Trinket.Horns, Eyes: C(0x6AE0FF)));
        H("Dario Kest", Flavour.Balanced, School.Flare, 7, Run, P(0xB07A52, 0xB0482A, 0x8A6A3A, 0x2A4A3A, 0x2A4A3A),
            new(HairCut.Ponytail, Top: OutfitCut.Vest, Sash: true, Boots: C(0x2A2018), Trinkets: Trinket.Earrings));
        // With the default build of 1, height 1.08 alone gives the tall frame.
        H("Yunael", Flavour.Blade, School.Blade, 6, Teleport_Close, P(0xF3D2B6, 0xE8E0F0, 0x2A2A5A, 0xD0B070, 0x20101A),
            new(HairCut.Braid, Top: OutfitCut.Coat, Head: HeadShape.Narrow, Height: 1.08f, Scarf: C(0xD0B070), Eyes: C(0xB02A5A)));
        // As thick as a heavy fighter, but height 1.08 reaches the limit that turns the frame
        // broad.
        H("Brakka", Flavour.Tank, School.Quake, 5, Run, P(0x6B432B, 0xD04A1A, 0x3A3A3A, 0xE0A030, 0x6A2A10),
            new(HairCut.Mohawk, Top: OutfitCut.Armour, Head: HeadShape.Square, Build: 1.25f, Height: 1.08f, ShoulderGuards: true, Trinkets: Trinket.Bracers),
            chain: 4);
        H("Selvi Moor", Flavour.Mystic, School.Orbs, 3, Teleport, P(0xC99E72, 0x1A3A20, 0xA8C85A, 0x3A2A5A, 0x3A2A5A),
            new(HairCut.Curly, Top: OutfitCut.Robe, Build: 0.92f, Trinkets: Trinket.Beads | Trinket.Earrings));
        H("Toruvan", Flavour.Striker, School.Ray, 2, Teleport, P(0xF0C8A0, 0x8A2A2A, 0x1A1A2A, 0x3A7AFF, 0x3A7AFF),
            new(HairCut.Swept, Top: OutfitCut.Bodysuit, Trinkets: Trinket.Earrings, Scarf: C(0x3A7AFF)), spikes: 4);
        // Build 0.9 is thin enough for the small frame, but the default height of 1 is above 0.97,
        // so the frame is slim.
        H("Ilsari", Flavour.Swift, School.Comet, 1, Run, P(0xD9A47A, 0xF0F0F0, 0x2A6A8A, 0xF0E0A0, 0x14303A),
            new(HairCut.Ponytail, Top: OutfitCut.Vest, Build: 0.9f, Headband: C(0xF0E0A0), Trinkets: Trinket.Bracers));
        // The frame is named because build 1.18 falls short of 1.2 and would give the broad one.
        H("Kobrin", Flavour.Tank, School.Staff, 7, Run, P(0x6B432B, 0x111111, 0x34446E, 0xD8A840, 0x1A2038),
            new(HairCut.Bald, Top: OutfitCut.Gi, Sleeves: true, Head: HeadShape.Square, Build: 1.18f, Sash: true, Trinkets: Trinket.Gourd | Trinket.Bracers,
                Frame: FighterFrame.Heavy), chain: 4);
        H("Nadezh", Flavour.Blade, School.Blade, 0, Teleport, P(0xF6E2D2, 0x5A1010, 0x1A1A1A, 0xA01020, 0xA01020),
            new(HairCut.Side_Part, Top: OutfitCut.Coat, Height: 1.06f, Cape: C(0x3A0A10), Trinkets: Trinket.Scar));
        H("Oriku", Flavour.Mystic, School.Storm, 4, Teleport_Close, P(0xF3D2B6, 0xFF7AB0, 0x1A4A4A, 0xF0D0E0, 0x7A3A9A),
            new(HairCut.Twin_Tails, Top: OutfitCut.Bodysuit, Build: 0.88f, Height: 0.94f, Trinkets: Trinket.Earrings, Gloves: C(0x7A3A9A)));
        H("Pelham Drax", Flavour.Striker, School.Flare, 5, On_Spot, P(0xD9A47A, 0xA8582A, 0x4A5A2A, 0xD0C090, 0x2A2A1A),
            new(HairCut.Topknot, Top: OutfitCut.Vest, Head: HeadShape.Square, Build: 1.1f, Trinkets: Trinket.Bracers | Trinket.Scar, Sash: true));
        H("Quilla Sen", Flavour.Swift, School.Staff, 6, Teleport_Close, P(0xC99E72, 0x2A2A2A, 0x5AB0A0, 0xF0F0F0, 0xF0F0F0),
            new(HairCut.Bob, Top: OutfitCut.Gi, Build: 0.9f, Headband: C(0xE04040), Sleeves: true));
        H("Ruvane", Flavour.Balanced, School.Comet, 5, Teleport, P(0x8A5A3C, 0xF0C040, 0x6A1A1A, 0x202020, 0xF0C040),
            new(HairCut.Braid, Top: OutfitCut.Armour, ShoulderGuards: true, Trinkets: Trinket.Earrings, Height: 1.04f));
        H("Saeko Thorn", Flavour.Blade, School.Blade, 3, Run, P(0xF6E2D2, 0x2A4A2A, 0xE8E0C8, 0x2A5A2A, 0x2A5A2A),
            new(HairCut.Long, Top: OutfitCut.Robe, Head: HeadShape.Narrow, Trinkets: Trinket.Mask, Scarf: C(0x2A5A2A)));
        H("Tenzari", Flavour.Striker, School.Orbs, 7, On_Spot, P(0xB07A52, 0x3A2A6A, 0x1A7A7A, 0xE0B040, 0x3A2A6A),
            new(HairCut.Spiky, Top: OutfitCut.Bodysuit, Trinkets: Trinket.Horns | Trinket.Bracers, Build: 1.05f), spikes: 6, hairHeight: 0.45f);
        H("Uvenko", Flavour.Tank, School.Quake, 1, Run, P(0xF0C8A0, 0xA06030, 0x3A5A7A, 0xF0F0F0, 0x1A2A3A),
            new(HairCut.Wild, Top: OutfitCut.Coat, Build: 1.22f, Head: HeadShape.Square, Boots: C(0x1A1A1A), Scarf: C(0xC02020)), chain: 4, spikes: 8);
        H("Vesharo", Flavour.Mystic, School.Ray, 4, Teleport_Close, P(0xC8B0D8, 0xF0A8D0, 0x1E4A4A, 0xFF6AC0, 0x0E2A2A),
            new(HairCut.Braid, Top: OutfitCut.Coat, Head: HeadShape.Narrow, Build: 0.92f, Eyes: C(0xFF6AC0), Trinkets: Trinket.Horns | Trinket.Brow_Gem,
                Frame: FighterFrame.Slim));
        // Build 0.95 is thinner than the default yet above the slim limit of 0.92, so the frame
        // stays athletic.
        H("Wenlo", Flavour.Swift, School.Flare, 1, Teleport, P(0xF3D2B6, 0x4A2A1A, 0x9AC0E0, 0x2A2A4A, 0x2A2A4A),
            new(HairCut.Buzz, Top: OutfitCut.Gi, Sleeves: true, Headband: C(0x2A2A4A), Build: 0.95f, Trinkets: Trinket.Earrings));
        H("Xandu", Flavour.Striker, School.Storm, 0, Run, P(0x6B432B, 0xEAEAEA, 0x5A0A14, 0x1A1A1A, 0xC0A040),
            new(HairCut.Mohawk, Top: OutfitCut.Vest, Build: 1.12f, Trinkets: Trinket.Scar | Trinket.Beads, Gloves: C(0x1A1A1A)));
        H("Yelkan", Flavour.Balanced, School.Blade, 2, Teleport_Close, P(0xD9A47A, 0x1A1A4A, 0x7A7A8A, 0x1A3AA0, 0x1A3AA0),
            new(HairCut.Topknot, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0x1A2A6A), Head: HeadShape.Square));
        H("Zenmaru", Flavour.Tank, School.Staff, 3, On_Spot, P(0xE8C4A0, 0xD8D8D0, 0x2A5A3A, 0xE0C080, 0x1A2A1A),
            new(HairCut.Topknot, Top: OutfitCut.Coat, Head: HeadShape.Long, Build: 1f, Height: 1.08f, Trinkets: Trinket.Beard,
                Frame: FighterFrame.Tall), chain: 4);
        H("Arkasu", Flavour.Blade, School.Comet, 7, Teleport, P(0xF0C8A0, 0x40B0A0, 0x1A3A3A, 0xE0B040, 0xE0B040),
            new(HairCut.Side_Part, Top: OutfitCut.Bodysuit, Scarf: C(0xE0B040), Trinkets: Trinket.Bracers, Height: 1.04f));
        // The only row with a chain of 3; the other tanks have 4.
        H("Bellan Rook", Flavour.Tank, School.Quake, 6, Run, P(0xF6E2D2, 0x202020, 0x3A2A1A, 0xB0B0B0, 0x1A1A1A),
            new(HairCut.Buzz, Top: OutfitCut.Armour, Build: 1.25f, Head: HeadShape.Square, ShoulderGuards: true, Trinkets: Trinket.Mask), chain: 3);
        H("Chisaro", Flavour.Mystic, School.Orbs, 1, Teleport_Close, P(0xF3D2B6, 0x6AC0F0, 0x2A3A6A, 0xF0F0F0, 0xF0F0F0),
            new(HairCut.Long, Top: OutfitCut.Coat, Build: 0.9f, Trinkets: Trinket.Earrings, Gloves: C(0xF0F0F0)));
        H("Delmi Voss", Flavour.Swift, School.Ray, 3, Run, P(0xC99E72, 0xE8C830, 0x1A4A2A, 0xF0D060, 0x0E2A16),
            new(HairCut.Ponytail, Top: OutfitCut.Vest, Build: 0.92f, Headband: C(0xF0D060), Trinkets: Trinket.Bracers));
        // Build 1.08 just reaches the broad frame.
        H("Eskaro", Flavour.Striker, School.Flare, 0, Teleport_Close, P(0x8A5A3C, 0x5A2A1A, 0x4A5A6A, 0xE8D8B0, 0x7A3A2A),
            new(HairCut.Curly, Top: OutfitCut.Gi, Sleeves: true, Sash: true, Trinkets: Trinket.Scar, Build: 1.08f));
        // Build 0.9 and height 0.97 both lie exactly on the limits of the small frame, which
        // include them; any taller and the frame turns slim.
        H("Fujara", Flavour.Blade, School.Blade, 4, On_Spot, P(0xF6E2D2, 0x3A1A4A, 0xF0B0C8, 0x3A1A4A, 0x3A1A4A),
            new(HairCut.Braid, Top: OutfitCut.Robe, Build: 0.9f, Height: 0.97f, Trinkets: Trinket.Earrings | Trinket.Beads));
        H("Galven", Flavour.Balanced, School.Staff, 2, Teleport, P(0xB8C8D8, 0x2A3A4A, 0x4A4A2A, 0x8AE0FF, 0x2A2A1A),
            new(HairCut.Wild, Top: OutfitCut.Coat, Head: HeadShape.Long, Cape: C(0x2A3A2A), Trinkets: Trinket.Horns, Height: 1.08f), spikes: 6);
        H("Harun Sol", Flavour.Striker, School.Storm, 7, Teleport_Close, P(0xB07A52, 0xF0E0B0, 0x8A2A10, 0xF0E0B0, 0x3A1A0A),
            new(HairCut.Long, Top: OutfitCut.Vest, Build: 1.1f, Trinkets: Trinket.Bracers | Trinket.Beads, Scarf: C(0xF0A020)));
        // A small boxer in a brick-red vest over bare arms, a cream sash and hand wraps, beads at the throat.
        H("Ivoko", Flavour.Mystic, School.Comet, 4, On_Spot, P(0xC99E72, 0xD8B0F0, 0xA0402A, 0xF0E0C0, 0xF0E0C0),
            new(HairCut.Undercut, Top: OutfitCut.Vest, Build: 0.88f, Height: 0.94f, Sash: true, Trinkets: Trinket.Earrings | Trinket.Beads, Eyes: C(0x8A3AC0),
                Gloves: C(0xF0E0C0), Boots: C(0x3A2A20), Frame: FighterFrame.Small));
        H("Jinsera", Flavour.Swift, School.Blade, 5, Run, P(0xC99E72, 0x3A8AE0, 0x2A2A3A, 0xE0E0E0, 0xC03A1A),
            new(HairCut.Twin_Tails, Top: OutfitCut.Gi, Build: 0.9f, Sleeves: true, Scarf: C(0xE0E0E0)));
        H("Kelvaro", Flavour.Tank, School.Quake, 0, Run, P(0x6B432B, 0xB0B0B0, 0x4A1A1A, 0xC0A060, 0x1A0A0A),
            new(HairCut.Topknot, Top: OutfitCut.Armour, Build: 1.28f, Height: 1.1f, ShoulderGuards: true, Trinkets: Trinket.Scar | Trinket.Bracers), chain: 4);
        // Thinness is tested before height, so build 0.88 gives a slim frame whatever the height
        // above 0.97.
        H("Lomira", Flavour.Mystic, School.Ray, 1, Teleport, P(0xF6E2D2, 0x2A6A6A, 0x5A8AB0, 0xF0F0FF, 0x2A3A5A),
            new(HairCut.Long, Top: OutfitCut.Robe, Build: 0.88f, Height: 1.02f, Cape: C(0xD0E8FF), Trinkets: Trinket.Earrings));
        H("Marukai", Flavour.Balanced, School.Orbs, 5, Run, P(0xD9A47A, 0x2A1A0A, 0x6A7A2A, 0xB05A2A, 0x1A1A1A),
            new(HairCut.Wild, Top: OutfitCut.Vest, Head: HeadShape.Square, Trinkets: Trinket.Beads | Trinket.Horns, Build: 1.1f), spikes: 9);
        // A street brawler: copper curls, a plum vest and trousers, metal bracers and an ember scarf trailing behind.
        H("Nerio Blaze", Flavour.Striker, School.Comet, 5, Teleport_Close, P(0x8A5A3A, 0xB8642A, 0x54305E, 0xF07A2A, 0x1A1418),
            new(HairCut.Curly, Top: OutfitCut.Vest, Scarf: C(0xE8602A), Trinkets: Trinket.Scar | Trinket.Bracers, Boots: C(0x2A1A1A), Height: 1.05f));
        H("Osmaru", Flavour.Tank, School.Staff, 6, Run, P(0xB07A52, 0x9AA8C0, 0x3A3A5A, 0xE0C060, 0xE0C060),
            new(HairCut.Long, Top: OutfitCut.Robe, Build: 1.12f, Head: HeadShape.Long, Trinkets: Trinket.Beads, Height: 1.04f), chain: 4);
        H("Prenko", Flavour.Swift, School.Flare, 3, On_Spot, P(0xF3D2B6, 0x4A2040, 0x5A7A2A, 0x6AB0E0, 0x2A3A1A),
            new(HairCut.Wild, Top: OutfitCut.Gi, Build: 0.9f, Height: 0.95f, Trinkets: Trinket.Goggles, Boots: C(0x6AB0E0),
                Frame: FighterFrame.Small), spikes: 7);
        H("Rikuzen", Flavour.Blade, School.Blade, 7, Teleport, P(0xD9A47A, 0x1A1A1A, 0x6A1A2A, 0xE0C040, 0x1A1A1A),
            new(HairCut.Topknot, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0xE0C040), Trinkets: Trinket.Mask, Height: 1.06f));
        H("Sunaro", Flavour.Mystic, School.Storm, 3, Teleport_Close, P(0x9FBF8F, 0x2A4A1A, 0x3A2A1A, 0x9AE05A, 0x9AE05A),
            new(HairCut.Curly, Top: OutfitCut.Robe, Head: HeadShape.Long, Trinkets: Trinket.Horns | Trinket.Beads, Eyes: C(0x9AE05A)));
        H("Tamsi Varn", Flavour.Swift, School.Orbs, 2, On_Spot, P(0xF6E2D2, 0x3A5AA0, 0xE0E8F0, 0x1A2A6A, 0x1A2A6A),
            new(HairCut.Ponytail, Top: OutfitCut.Gi, Build: 0.9f, Sleeves: true, Trinkets: Trinket.Earrings, Scarf: C(0x1A2A6A)));
        H("Umbrel", Flavour.Striker, School.Ray, 0, Run, P(0xC8B0D8, 0x6A3AA0, 0x2A0A1A, 0xC0203A, 0x0A0A0A),
            new(HairCut.Spiky, Top: OutfitCut.Coat, Cape: C(0x1A0A10), Trinkets: Trinket.Horns | Trinket.Mask, Height: 1.08f), spikes: 5, hairHeight: 0.4f);
        H("Velko Stane", Flavour.Tank, School.Quake, 2, Teleport, P(0xF0C8A0, 0xC0A070, 0x2A3A5A, 0x9A9AA0, 0x1A1A2A),
            new(HairCut.Braid, Top: OutfitCut.Armour, Build: 1.26f, Height: 1.08f, ShoulderGuards: true, Head: HeadShape.Square, Trinkets: Trinket.Bracers), chain: 4);
        H("Wyndra", Flavour.Mystic, School.Comet, 6, Teleport_Close, P(0xF3D2B6, 0xF0F0FF, 0x7AC0A0, 0xF0F0FF, 0x2A5A4A),
            new(HairCut.Twin_Tails, Top: OutfitCut.Robe, Build: 0.88f, Scarf: C(0xF0F0FF), Trinkets: Trinket.Beads));
        H("Yasuvar", Flavour.Blade, School.Staff, 5, Teleport, P(0x8A5A3C, 0xE04A1A, 0xE0D0B0, 0x6A1A0A, 0x6A1A0A),
            new(HairCut.Mohawk, Top: OutfitCut.Gi, Sleeves: true, Sash: true, Trinkets: Trinket.Scar | Trinket.Earrings, Build: 1.05f));
        // Build 1.06 is under the 1.08 of the broad frame; the 1.06 limit in Built_On is for
        // height, so the frame is athletic.
        H("Zalvaro", Flavour.Striker, School.Flare, 4, Run, P(0xD9A47A, 0x8A2A6A, 0x1A1A2A, 0xF0A0D0, 0xF0A0D0),
            new(HairCut.Wild, Top: OutfitCut.Bodysuit, Cape: C(0x3A1A3A), Trinkets: Trinket.Bracers, Build: 1.06f), spikes: 8);
        H("Aokumo", Flavour.Swift, School.Blade, 1, On_Spot, P(0xF6E2D2, 0xC8CED8, 0xC8A878, 0x9A3A1A, 0x3A2418),
            new(HairCut.Ponytail, Top: OutfitCut.Coat, Head: HeadShape.Narrow, Trinkets: Trinket.Eyepatch, Height: 1.08f, Boots: C(0x3A2418),
                Frame: FighterFrame.Tall));
        H("Beshiro", Flavour.Balanced, School.Storm, 5, Run, P(0xB07A52, 0x1A1A1A, 0xB02A1A, 0xF0D080, 0xF0D080),
            new(HairCut.Buzz, Top: OutfitCut.Armour, Build: 1.15f, ShoulderGuards: true, Cape: C(0xF0D080), Trinkets: Trinket.Horns));
        H("Corvalen", Flavour.Blade, School.Blade, 2, Teleport_Close, P(0xF0C8A0, 0x3A4A8A, 0x2A2A2A, 0x5A7AFF, 0x5A7AFF),
            new(HairCut.Long, Top: OutfitCut.Armour, ShoulderGuards: true, Cape: C(0x0A0A2A), Trinkets: Trinket.Scar | Trinket.Earrings, Height: 1.1f));
        // The last place in the roster, index 54. A new hero goes after this one, with its unlock
        // at the same place, so that the indices before it hold.
        H("Drevon Ashgard", Flavour.Mystic, School.Comet, 7, Teleport, P(0x7A4A30, 0xF0C850, 0xE8E0D0, 0x8A6A2A, 0x3A1A5A),
            new(HairCut.Wild, Top: OutfitCut.Armour, Head: HeadShape.Square, Cape: C(0x3A1A5A), ShoulderGuards: true, Trinkets: Trinket.Circlet, Height: 1.08f, Build: 1.12f,
                Frame: FighterFrame.Broad), spikes: 7, hairHeight: 0.7f);
        // Hands out a copy as an array, so nothing added to Rows later would show in All.
        return Rows.ToArray();
    }
}
