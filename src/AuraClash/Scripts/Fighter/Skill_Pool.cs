using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Makes the objects a fighter's skills need, once at set-up: each one created at the pool's place
/// off-screen and put on the match controller's teardown list. Both fighters use it.
/// </summary>
public static class Skill_Pool
{
    public const string Asset_Prefix = "Skill_Pefabs/";
    public const int Ball_Count = 10;

    /// <summary>The skill-1 balls: made from "Skill_Pefabs/" + the name, told the hit relay and their owner, switched off.</summary>
    public static void Make_Balls(World world, string name, Hit_Effects_Controller? hits, int owner, GameController? match, string fighter,
        out Prefab asset, out GameObject[] balls, out Smail_Boom_Player_Boss?[] scripts)
    {
        asset = world.Assets.Load(Asset_Prefix + name);
        if (asset.IsMissing)
        {
            world.Log.Error($"Fighter \"{fighter}\" has no skill-1 ball \"{name}\"; its skill 1 throws nothing");
            balls = Array.Empty<GameObject>();
            scripts = Array.Empty<Smail_Boom_Player_Boss?>();
            return;
        }
        balls = new GameObject[Ball_Count];
        scripts = new Smail_Boom_Player_Boss?[Ball_Count];
        for (var i = 0; i < Ball_Count; i++)
        {
            var ball = balls[i] = Make_At_Pool(world, asset, match);
            scripts[i] = ball.GetComponent<Smail_Boom_Player_Boss>();
            scripts[i]?.Add_New_Buttlets(hits, owner);
            ball.SetActive(false);
        }
    }

    /// <summary>
    /// One effect object or spirit bomb from the first name of a skill's list; null (and nothing
    /// made) when the list is empty or the asset is missing.
    /// </summary>
    public static GameObject? Make_One(World world, string[] names, GameController? match, string fighter, string skill, out Prefab? asset)
    {
        asset = null;
        if (names.Length == 0) return null;
        asset = world.Assets.Load(Asset_Prefix + names[0]);
        if (asset.IsMissing)
        {
            world.Log.Error($"Fighter \"{fighter}\" has no {skill} object \"{names[0]}\"");
            return null;
        }
        return Make_At_Pool(world, asset, match);
    }

    /// <summary>
    /// The homing-ball pool of a volley skill: <paramref name="count"/> balls, ball j made from asset
    /// j modulo the number of names, switched off.
    /// </summary>
    public static void Make_Volley(World world, string[] names, int count, GameController? match, string fighter,
        out Prefab[] assets, out GameObject[] balls, out Mid_boom_Controller?[] scripts, ref int number_Kind)
    {
        number_Kind = 0;
        assets = new Prefab[names.Length];
        for (var i = 0; i < names.Length; i++) assets[i] = world.Assets.Load(Asset_Prefix + names[i]);
        if (count < 1)
        {
            world.Log.Error($"Fighter \"{fighter}\" has a volley skill with a pool of {count} balls; it fires nothing");
            count = 0;
        }
        balls = new GameObject[count];
        scripts = new Mid_boom_Controller?[count];
        for (var j = 0; j < count; j++)
        {
            var ball = balls[j] = Make_At_Pool(world, assets[number_Kind], match);
            scripts[j] = ball.GetComponent<Mid_boom_Controller>();
            ball.SetActive(false);
            number_Kind++;
            if (number_Kind >= names.Length) number_Kind = 0;
        }
    }

    /// <summary>One copy of <paramref name="asset"/> at the pool's place, unturned, on the match controller's teardown list.</summary>
    static GameObject Make_At_Pool(World world, Prefab asset, GameController? match)
    {
        var go = world.Instantiate(asset, Projectile_Rules.Pool_Position);
        go.Transform.Rotation = 0f;
        match?.teardown_List.Add(go);
        return go;
    }
}
