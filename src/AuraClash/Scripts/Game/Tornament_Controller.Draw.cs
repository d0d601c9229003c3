using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Tornament_Controller
{
    /// <summary>
    /// Takes the fifteen drawn heroes from the cross-scene state into E0 to E14. A draw that is not
    /// fifteen distinct roster heroes (a launch that wrote none, say) is mended, with a line in the log,
    /// so the tournament can still be played.
    /// </summary>
    void Read_Draw()
    {
        boss_1vs16_Value[0] = Static_SinTon.boss_1_Tornament_Choose_2;
        boss_1vs16_Value[1] = Static_SinTon.boss_1_Tornament_Choose_3;
        boss_1vs16_Value[2] = Static_SinTon.boss_1_Tornament_Choose_4;
        boss_1vs16_Value[3] = Static_SinTon.boss_1_Tornament_Choose_5;
        boss_1vs16_Value[4] = Static_SinTon.boss_1_Tornament_Choose_6;
        boss_1vs16_Value[5] = Static_SinTon.boss_1_Tornament_Choose_7;
        boss_1vs16_Value[6] = Static_SinTon.boss_1_Tornament_Choose_8;
        boss_1vs16_Value[7] = Static_SinTon.boss_2_Tornament_Choose_1;
        boss_1vs16_Value[8] = Static_SinTon.boss_2_Tornament_Choose_2;
        boss_1vs16_Value[9] = Static_SinTon.boss_2_Tornament_Choose_3;
        boss_1vs16_Value[10] = Static_SinTon.boss_2_Tornament_Choose_4;
        boss_1vs16_Value[11] = Static_SinTon.boss_2_Tornament_Choose_5;
        boss_1vs16_Value[12] = Static_SinTon.boss_2_Tornament_Choose_6;
        boss_1vs16_Value[13] = Static_SinTon.boss_2_Tornament_Choose_7;
        boss_1vs16_Value[14] = Static_SinTon.boss_2_Tornament_Choose_8;
        if (Mend_Draw(boss_1vs16_Value, Static_SinTon.boss_Tournamet_Next_Round, gameControl_Script?.boss_Local_Spawn.Length ?? 0, World.Random) is { } mended)
        {
            World.Log.Warn("The tournament draw was not sound (" + mended + "); it was made up with other heroes");
            Tournament_Draw.Write_Bracket(new List<int>(boss_1vs16_Value));
        }
    }

    /// <summary>
    /// Makes <paramref name="draw"/> fifteen distinct heroes of a roster of <paramref name="heroes"/>
    /// (the player's own hero may be among them, as the draw allows). A draw that needs mending opens
    /// with the opponent the launch named for the first match, keeps its sound places in order and
    /// fills the rest with heroes not yet in. Null when the draw was sound; otherwise what was wrong.
    /// </summary>
    public static string? Mend_Draw(int[] draw, int first_Opponent, int heroes, GameRandom random)
    {
        if (heroes < draw.Length) return null; // too few heroes to mend with: play the draw as it is
        var taken = new bool[heroes];
        var bad = 0;
        foreach (var hero in draw)
        {
            if (hero < 0 || hero >= heroes || taken[hero]) bad++;
            else taken[hero] = true;
        }
        if (bad == 0) return null;

        Array.Clear(taken);
        var mended = new int[draw.Length];
        var n = 0;
        if (first_Opponent >= 0 && first_Opponent < heroes)
        {
            mended[n++] = first_Opponent;
            taken[first_Opponent] = true;
        }
        foreach (var hero in draw)
        {
            if (n == mended.Length) break;
            if (hero < 0 || hero >= heroes || taken[hero]) continue;
            mended[n++] = hero;
            taken[hero] = true;
        }
        while (n < mended.Length)
        {
            var hero = random.Range(0, heroes - 1);
            while (taken[hero]) hero = (hero + 1) % heroes;
            mended[n++] = hero;
            taken[hero] = true;
        }
        mended.CopyTo(draw, 0);
        return bad + " of the fifteen places were out of the roster or repeated";
    }
}
