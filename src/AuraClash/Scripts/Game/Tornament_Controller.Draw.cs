using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Tornament_Controller
{
    /// <summary>
    /// Takes the fifteen drawn heroes from the cross-scene state into E0 to E14. A draw that is not
    /// fifteen distinct roster heroes besides the player (a launch that wrote none, say) is mended:
    /// a place that is out of the roster, the player's own hero or a repeat gets a hero not yet in the
    /// bracket, and the log says so, so the tournament can still be played.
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
        if (Mend_Draw(boss_1vs16_Value, Static_SinTon.player_Choose, Static_SinTon.boss_Tournamet_Next_Round, gameControl_Script?.boss_Local_Spawn.Length ?? 0, World.Random) is { } mended)
        {
            World.Log.Warn("The tournament draw was not sound (" + mended + "); it was made up with other heroes");
            Write_Draw(boss_1vs16_Value);
        }
    }

    /// <summary>
    /// Makes <paramref name="draw"/> fifteen distinct heroes of a roster of <paramref name="heroes"/>,
    /// none of them the player. A draw that needs mending opens with the opponent the launch named for
    /// the first match, keeps its sound places in order and fills the rest with heroes not yet in.
    /// Null when the draw was sound; otherwise what was wrong.
    /// </summary>
    public static string? Mend_Draw(int[] draw, int player, int first_Opponent, int heroes, GameRandom random)
    {
        if (heroes < draw.Length + 1) return null; // too few heroes to mend with: play the draw as it is
        var taken = new bool[heroes];
        if (player >= 0 && player < heroes) taken[player] = true;
        var bad = 0;
        foreach (var hero in draw)
        {
            if (hero < 0 || hero >= heroes || taken[hero]) bad++;
            else taken[hero] = true;
        }
        if (bad == 0) return null;

        Array.Clear(taken);
        if (player >= 0 && player < heroes) taken[player] = true;
        var mended = new int[draw.Length];
        var n = 0;
        if (first_Opponent >= 0 && first_Opponent < heroes && !taken[first_Opponent])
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
        return bad + " of the fifteen places were empty, repeated or the player's own hero";
    }

    /// <summary>Writes fifteen drawn heroes, E0 to E14, into the cross-scene state's bracket fields.</summary>
    public static void Write_Draw(int[] draw)
    {
        Static_SinTon.boss_1_Tornament_Choose_2 = draw[0];
        Static_SinTon.boss_1_Tornament_Choose_3 = draw[1];
        Static_SinTon.boss_1_Tornament_Choose_4 = draw[2];
        Static_SinTon.boss_1_Tornament_Choose_5 = draw[3];
        Static_SinTon.boss_1_Tornament_Choose_6 = draw[4];
        Static_SinTon.boss_1_Tornament_Choose_7 = draw[5];
        Static_SinTon.boss_1_Tornament_Choose_8 = draw[6];
        Static_SinTon.boss_2_Tornament_Choose_1 = draw[7];
        Static_SinTon.boss_2_Tornament_Choose_2 = draw[8];
        Static_SinTon.boss_2_Tornament_Choose_3 = draw[9];
        Static_SinTon.boss_2_Tornament_Choose_4 = draw[10];
        Static_SinTon.boss_2_Tornament_Choose_5 = draw[11];
        Static_SinTon.boss_2_Tornament_Choose_6 = draw[12];
        Static_SinTon.boss_2_Tornament_Choose_7 = draw[13];
        Static_SinTon.boss_2_Tornament_Choose_8 = draw[14];
    }
}
