using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// Keeps a missing or damaged fighter asset from ever stopping the game: a quick launch is refused
/// with a message that names the asset, and inside the game a fighter whose asset breaks as it is built
/// is logged and replaced by a stand-in of its family (the first hero, the first enemy, the first
/// challenger).
/// </summary>
public static class FighterGuard
{
    /// <summary>Where a probe copy is built and torn down at once, out of sight.</summary>
    static readonly Vector3 Parking = new(100f, 100f, 0f);

    /// <summary>Null when <paramref name="path"/> builds a complete fighter; otherwise what is wrong with it, for the player.</summary>
    public static string? Problem(World world, string path)
    {
        if (!world.Assets.Exists(path)) return $"The game has no fighter asset \"{path}\"";
        GameObject? probe = null;
        try
        {
            probe = world.Instantiate(world.Assets.Load(path), Parking);
            var wrong = Incomplete(world, probe, path.StartsWith(FighterAssets.Player_Prefix, StringComparison.Ordinal)) ?? Missing_Drawing(probe);
            return wrong != null ? $"The fighter asset \"{path}\" is damaged: {wrong}" : null;
        }
        catch (Exception e)
        {
            return $"The fighter asset \"{path}\" is damaged: it cannot be built ({e.Message})";
        }
        finally
        {
            if (probe != null) world.Destroy(probe);
        }
    }

    /// <summary>
    /// The first drawing of the figure that is missing or damaged, for a quick launch to refuse it. In
    /// the game such a part is only drawn as a silhouette: a fight is never stopped by its art.
    /// </summary>
    static string? Missing_Drawing(GameObject go)
    {
        var figure = go.GetComponent<FigureRenderer>()?.Figure;
        if (figure == null) return null;
        foreach (var part in figure.Parts)
            foreach (var placed in part.Art.Drawings)
                if (placed.Drawing.Sheet == null) return $"its drawing \"{placed.Drawing.Id}\" is missing or damaged";
        return null;
    }

    /// <summary>What a built fighter lacks (its record, figure, clips, fighter component or a skill it names), or null.</summary>
    public static string? Incomplete(World world, GameObject go, bool player)
    {
        var record = go.GetComponent<PB_Load_Character>();
        if (record == null) return "it has no character record";
        if (string.IsNullOrEmpty(record.name_Character) || record.character_Hp <= 0 || record.character_Atk <= 0)
            return "its character record has no name, health or attack";
        if (go.GetComponent<FigureRenderer>()?.Figure == null) return "it has no figure";
        if (go.GetComponent<Animator>()?.Controller == null) return "it has no animation clips";
        string skill1;
        string[] skill2, skill3;
        if (player)
        {
            var fighter = go.GetComponent<PlayerController>();
            if (fighter == null) return "it is not a player's fighter";
            (skill1, skill2, skill3) = (fighter.skill_1_String_Name, fighter.skill_2_String_Name, fighter.skill_3_String_Name);
        }
        else
        {
            var fighter = go.GetComponent<Boss_Controller>();
            if (fighter == null) return "it is not an opponent";
            (skill1, skill2, skill3) = (fighter.skill_1_String_Name, fighter.skill_2_String_Name, fighter.skill_3_String_Name);
        }
        if (!world.Assets.Exists(SkillCatalog.Prefix + skill1)) return $"its skill \"{skill1}\" does not exist";
        foreach (var names in new[] { skill2, skill3 })
        {
            if (names.Length == 0) return "it has a skill with no object";
            foreach (var name in names)
                if (!world.Assets.Exists(SkillCatalog.Prefix + name)) return $"its skill \"{name}\" does not exist";
        }
        return null;
    }

    /// <summary>
    /// The build of a fighter asset, guarded: if it fails or makes an incomplete fighter, the log says
    /// so and <paramref name="stand_In"/> is built instead (an inactive placeholder when there is none,
    /// which the match controller reports as a fight that cannot start).
    /// </summary>
    internal static Func<World, GameObject> Guard(string path, bool player, Func<World, GameObject> build, Func<World, GameObject>? stand_In)
    {
        return world =>
        {
            string problem;
            try
            {
                var go = build(world);
                if (Incomplete(world, go, player) is not { } wrong) return go;
                world.Destroy(go);
                problem = wrong;
            }
            catch (Exception e)
            {
                problem = "it cannot be built (" + e.Message + ")";
            }
            world.Log.Error($"The fighter asset \"{path}\" is damaged: {problem}; " + (stand_In != null ? "a stand-in fights in its place" : "it is left out"));
            if (stand_In != null)
            {
                try { return stand_In(world); }
                catch (Exception e) { world.Log.Error($"The stand-in for \"{path}\" cannot be built either ({e.Message})"); }
            }
            var placeholder = world.CreateObject("Damaged " + path);
            placeholder.SetActive(false);
            return placeholder;
        };
    }
}
