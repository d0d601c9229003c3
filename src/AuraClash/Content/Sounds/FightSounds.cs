using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The sounds of a fight, made on first use: close combat, skills and impacts, the big skill sounds,
/// and the start, loss and win jingles. The lists are in the order the fight's sound player holds them.
/// </summary>
public static class FightSounds
{
    /// <summary>Punch 1, punch 2, hurt, block, skill hurt, sword.</summary>
    public static readonly string[] Close_Combat =
    {
        "Fight_Punch_1", "Fight_Punch_2", "Fight_Hurt", "Fight_Block", "Fight_Skill_Hurt", "Fight_Sword",
    };

    /// <summary>Big hurt, dash, teleport, small ball, mid ball, big boom, howl beam, small beam,
    /// explosion 1, explosion 2, skill explosion, lightning.</summary>
    public static readonly string[] Skill_And_Impact =
    {
        "Fight_Hurt_Big", "Fight_Dash", "Fight_Teleport", "Fight_Small_Ball", "Fight_Mid_Ball", "Fight_Big_Boom",
        "Fight_Howl_Beam", "Fight_Small_Beam", "Fight_Explosion_1", "Fight_Explosion_2", "Fight_Skill_Explosion",
        "Fight_Lightning",
    };

    /// <summary>Aura up, death, charged beam, skill start, super fire, whirlwind, lightning storm.</summary>
    public static readonly string[] Special =
    {
        "Fight_Aura_Up", "Fight_Death", "Fight_Charged_Beam", "Fight_Skill_Start", "Fight_Super_Fire",
        "Fight_Whirlwind", "Fight_Lightning_Storm",
    };

    /// <summary>Fight start, loss, win.</summary>
    public static readonly string[] Jingles = { "Jingle_Fight_Start", "Jingle_Fight_Lost", "Jingle_Fight_Won" };

    /// <summary>Every fight sound, for a scene that wants them made before it opens.</summary>
    public static string[] All => Close_Combat.Concat(Skill_And_Impact).Concat(Special).Concat(Jingles).ToArray();

    /// <summary>The recipe of every effect sound of the fight, in the order of the lists above.</summary>
    public static readonly SoundRecipe[] Recipes =
    {
        FightRecipes.Punch_1, FightRecipes.Punch_2, FightRecipes.Hurt, FightRecipes.Block, FightRecipes.Skill_Hurt, FightRecipes.Sword,
        FightRecipes.Hurt_Big, FightRecipes.Dash, FightRecipes.Teleport, FightRecipes.Small_Ball, FightRecipes.Mid_Ball, FightRecipes.Big_Boom,
        FightRecipes.Howl_Beam, FightRecipes.Small_Beam, FightRecipes.Explosion_1, FightRecipes.Explosion_2, FightRecipes.Skill_Explosion,
        FightRecipes.Lightning,
        FightRecipes.Aura_Up, FightRecipes.Death, FightRecipes.Charged_Beam, FightRecipes.Skill_Start, FightRecipes.Super_Fire,
        FightRecipes.Whirlwind, FightRecipes.Lightning_Storm,
    };

    public static void Register(AssetRegistry assets)
    {
        foreach (var recipe in Recipes) SoundMaking.Register(assets, recipe, SoundKind.Effects);
        Func<float[]>[] jingles = { FightJingles.Start_Jingle, static () => MusicLoops.Render_Once(Stings.Loss), static () => MusicLoops.Render_Once(Stings.Win) };
        for (var i = 0; i < Jingles.Length; i++) SoundMaking.Register(assets, Jingles[i], jingles[i], SoundKind.Music);
    }
}
