using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>How the hair is worn: the first thing that tells two fighters apart at fight scale.</summary>
public enum HairCut
{
    /// <summary>Tall spikes standing up and back.</summary>
    Spiky,
    /// <summary>Spikes swept flat toward the back of the head.</summary>
    Swept,
    /// <summary>A long mane falling down the back.</summary>
    Long,
    /// <summary>One crest of spikes along the top.</summary>
    Mohawk,
    /// <summary>Shaved: no hair at all.</summary>
    Bald,
    /// <summary>Short hair tied up in a knot on the crown.</summary>
    Topknot,
    /// <summary>Tied high at the back, the tail swinging behind.</summary>
    Ponytail,
    /// <summary>A rounded cut to the jaw, with a straight fringe.</summary>
    Bob,
    /// <summary>One long plait hanging down the back.</summary>
    Braid,
    /// <summary>A big cloud of curls.</summary>
    Curly,
    /// <summary>Cropped close to the skull.</summary>
    Buzz,
    /// <summary>Two tails tied high on either side.</summary>
    Twin_Tails,
    /// <summary>Parted on one side, a long lock over the brow.</summary>
    Side_Part,
    /// <summary>A shaggy, untamed mass of points in every direction.</summary>
    Wild,
    /// <summary>Shaved at the sides and back, one long lock falling forward over an eye.</summary>
    Undercut,
}

/// <summary>The shape of the skull and jaw.</summary>
public enum HeadShape { Round, Square, Long, Narrow }

/// <summary>The cut of the top the fighter wears.</summary>
public enum OutfitCut
{
    /// <summary>A wrapped training jacket with lapels.</summary>
    Gi,
    /// <summary>A sleeveless vest open over the chest.</summary>
    Vest,
    /// <summary>A long coat whose skirts fall past the hips.</summary>
    Coat,
    /// <summary>A monk's robe over one shoulder, down to the shins.</summary>
    Robe,
    /// <summary>Plates over the chest and belly.</summary>
    Armour,
    /// <summary>A close-fitting suit with a seam down the front.</summary>
    Bodysuit,
}

/// <summary>What the fighter carries in the front hand.</summary>
public enum Weapon { None, Sword, Staff, Claws }

/// <summary>Small things worn on the face and limbs.</summary>
[Flags]
public enum Trinket
{
    None = 0,
    /// <summary>A cloth over the mouth and nose.</summary>
    Mask = 1,
    /// <summary>Rings in the ear.</summary>
    Earrings = 2,
    /// <summary>Metal guards over the forearms.</summary>
    Bracers = 4,
    /// <summary>A scar across the cheek.</summary>
    Scar = 8,
    /// <summary>A string of beads about the neck.</summary>
    Beads = 16,
    /// <summary>Two small horns on the brow.</summary>
    Horns = 32,
    /// <summary>Brass-rimmed goggles pushed up on the forehead.</summary>
    Goggles = 64,
    /// <summary>A full beard and moustache in the hair's colour.</summary>
    Beard = 128,
    /// <summary>A gourd flask hanging at the hip.</summary>
    Gourd = 256,
    /// <summary>A gold circlet across the brow with a stone at the front.</summary>
    Circlet = 512,
    /// <summary>A gem set in the forehead, glowing in the aura's colour.</summary>
    Brow_Gem = 1024,
    /// <summary>A patch over the near eye.</summary>
    Eyepatch = 2048,
    /// <summary>A long feather tucked in the hair at the back.</summary>
    Feather = 4096,
}

/// <summary>
/// What a fighter wears besides its colours: the cut of the hair, the head's shape, the top, a
/// headband, gloves and boots, a cape or scarf, a sash, sleeves, shoulder guards, what it carries,
/// its trinkets, its build (how thick its limbs are), its height and the frame it is built on. Together with <see cref="FighterLook"/> it makes each
/// fighter's silhouette its own; a new fighter is a row of these choices.
/// </summary>
public sealed record FighterStyle(
    HairCut Hair = HairCut.Spiky,
    Color4? Headband = null,
    Color4? Gloves = null,
    Color4? Boots = null,
    Color4? Cape = null,
    bool Sleeves = false,
    bool ShoulderGuards = false,
    float Build = 1f,
    Color4? Eyes = null,
    float Height = 1f,
    HeadShape Head = HeadShape.Round,
    OutfitCut Top = OutfitCut.Gi,
    bool Sash = false,
    Color4? Scarf = null,
    Weapon Weapon = Weapon.None,
    Trinket Trinkets = Trinket.None,
    FighterFrame? Frame = null)
{
    public static readonly FighterStyle Plain = new();

    /// <summary>
    /// The frame the fighter is built on: the one its row names, else the one its build and height
    /// suggest (thick limbs on a heavy or, standing taller, a broad frame; thin ones on a slim or, if
    /// short too, a small frame; a tall fighter on a tall frame).
    /// </summary>
    public FighterFrame Built_On => Frame ?? (Build, Height) switch
    {
        ( >= 1.2f, >= 1.08f) => FighterFrame.Broad,
        ( >= 1.2f, _) => FighterFrame.Heavy,
        ( >= 1.08f, _) => FighterFrame.Broad,
        ( <= 0.9f, <= 0.97f) => FighterFrame.Small,
        ( <= 0.92f, _) => FighterFrame.Slim,
        (_, >= 1.06f) => FighterFrame.Tall,
        _ => FighterFrame.Athletic,
    };

    /// <summary>What the front hand holds: a fighter marked as a sword fighter with no weapon named carries a sword.</summary>
    public Weapon Carried(FighterLook look) => Weapon == Weapon.None && look.Sword ? Weapon.Sword : Weapon;
}
