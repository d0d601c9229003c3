using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The five colours of a fighter's look besides its aura: skin, hair, outfit, trim, belt.</summary>
public readonly record struct Palette(uint Skin, uint Hair, uint Outfit, uint Trim, uint Belt);

/// <summary>What the roster tables share to turn a row of choices into a look and a kit.</summary>
static class CastRows
{
    public static Color4 C(uint rgb) => Color4.FromHex(rgb);

    public static Palette P(uint skin, uint hair, uint outfit, uint trim, uint belt) => new(skin, hair, outfit, trim, belt);

    /// <summary>
    /// The look, style and kit of one row: the aura colour is the kit's, a blade school hands the
    /// fighter a sword and a staff school a staff, and either fights with the slashing chain.
    /// </summary>
    public static (FighterLook, FighterStyle, FighterKit) Dress(Palette p, FighterStyle style, School school, int aura, int approach,
        int chain, int spikes, float hairHeight)
    {
        var kit = CastKits.Make(school, aura, approach, chain);
        var weapon = school switch
        {
            School.Blade => Weapon.Sword,
            School.Staff => Weapon.Staff,
            _ => style.Weapon,
        };
        style = style with { Weapon = weapon };
        var look = new FighterLook(C(p.Skin), C(p.Hair), C(p.Outfit), C(p.Trim), C(p.Belt), AuraAsset.Colours[kit.Aura],
            spikes, hairHeight, Sword: weapon is Weapon.Sword or Weapon.Staff);
        return (look, style, kit);
    }
}
