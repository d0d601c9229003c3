using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The pictures of the fight buttons and the result screen: the kit's icons.</summary>
public static class FightIcons
{
    public static VectorArt Fist() => UiKit.Icon("attack", "icon_fist");
    public static VectorArt Dash() => UiKit.Icon("dash", "icon_dash");
    public static VectorArt Shield() => UiKit.Icon("block", "icon_shield");
    public static VectorArt Flame() => UiKit.Icon("power_up", "icon_flame");

    /// <summary>The orb of skill 1, 2 or 3; what burns in it tells the skills apart.</summary>
    public static VectorArt Skill(int skill) => UiKit.Icon("skill_" + skill, "icon_skill_" + skill);

    public static VectorArt Pause() => UiKit.Icon("pause", "icon_pause");

    public static VectorArt Star(bool lit) => UiKit.Icon(lit ? "star_lit" : "star_unlit", lit ? "star_lit" : "star_unlit");
}
