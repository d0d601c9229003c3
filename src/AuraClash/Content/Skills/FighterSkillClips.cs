using AuraClash.Engine;
using static AuraClash.Content.FighterPoses;
using static AuraClash.Content.FighterMotionPoses;
using E = AuraClash.Engine.AnimationEvent;

namespace AuraClash.Content;

/// <summary>
/// The fighters' skill clips: the two ball throws of skill 1, skills 2 and 3 (timed to the skill
/// object they use), the special run's start and the teleport rush. Every skill-2/3 clip ends by
/// putting the object away, releasing the match and ending the action, so a skill always hands
/// control back; the clean-ups among those moments run also when a clip is cut short.
/// </summary>
public static class FighterSkillClips
{
    /// <summary>Camera keys of a cut-scene are written this many times a second.</summary>
    public const float Camera_Keys_Per_Second = 30f;
    public const string Camera_Size_Event = "Set_Skill_3_Camera_Size";
    public const string Camera_Reach_Event = "Set_Skill_3_Camera_Reach";

    // Sound relay numbers of the fighters' clips.
    const int Whoosh = 8;

    public static AnimationClip Ball_Throw_One() => Once("Skill_1_1", 0.5f,
        new[]
        {
            E.Call(0.17f, "Add_Ball_Skill_1"), E.WithInt(0.17f, "_____Add_Audio_Sound", Whoosh),
            E.Call(0.25f, "Add_Ball_Skill_1"), E.Call(0.32f, "Unlock_Skill_1"), E.Call(0.5f, "EndSkill"),
        },
        // The palm snaps out with each ball and carries on after it.
        Key(0f, Guard), Key(0.09f, Palm_Wind, KeyEase.Out), Key(0.17f, Palm_Throw, KeyEase.In), Key(0.21f, Palm_Over, KeyEase.Out),
        Key(0.25f, Palm_Throw, KeyEase.In), Key(0.32f, Palm_Over, KeyEase.Out), Key(0.42f, Guard_Settle), Key(0.5f, Guard));

    public static AnimationClip Ball_Throw_Two() => Once("Skill_1_2", 0.55f,
        new[]
        {
            E.Call(0.15f, "Add_Ball_Skill_1"), E.WithInt(0.15f, "_____Add_Audio_Sound", Whoosh),
            E.Call(0.31f, "Add_Ball_Skill_1"), E.Call(0.38f, "Unlock_Skill_1"), E.Call(0.55f, "EndSkill"),
        },
        // The rear hand throws the first ball, the front hand draws back and throws the second.
        Key(0f, Guard), Key(0.07f, Palm_Wind, KeyEase.Out), Key(0.15f, Palm_Throw_Back, KeyEase.In), Key(0.2f, Palm_Over_Back, KeyEase.Out),
        Key(0.25f, Palm_Reload), Key(0.31f, Palm_Throw, KeyEase.In), Key(0.38f, Palm_Over, KeyEase.Out), Key(0.47f, Guard_Settle), Key(0.55f, Guard));

    /// <summary>The crouch before the special run; the run itself loops in the run state until the opponent is near.</summary>
    public static AnimationClip Special_Run_Start() => Once("Spect_Run_Skill", 0.2f,
        new[] { E.Call(0.12f, "Set_Spect_Run_Skill"), E.Ending(0.12f, "Return_Player_Boss_Nomar_Camera_Pos") },
        Key(0f, Guard), Key(0.07f, Dash_Spring, KeyEase.Out), Key(0.12f, FighterPoses.Dash, KeyEase.In), Key(0.2f, Dash_Stretch, KeyEase.Out));

    /// <summary>
    /// The teleport's rush: the camera closes in, a blow knocks the opponent away, a short teleport
    /// catches it, a second blow sends it off again, and the fighter runs after it into the skill.
    /// </summary>
    public static AnimationClip Rush_Combo() => Once("Begin_Spect_Combo", 0.9f,
        new[]
        {
            E.Call(0f, "Begin_Player_Boss_Set_Up_Camera_Pos"),
            E.WithInt(0.14f, "______Add_Effect_Dmg_Skill_To_Enemy", 11),
            E.Call(0.34f, "Add_Tele_Skill_0_0_0_Angle"),
            // The hop frames both fighters again; a rush cut short before it must not leave the camera zoomed in.
            E.Ending(0.34f, "Return_Player_Boss_Nomar_Camera_Pos"),
            E.WithInt(0.34f, "_____Add_Audio_Sound", 0),
            E.WithInt(0.55f, "______Add_Effect_Dmg_Skill_To_Enemy", 12),
            E.Call(0.85f, "Set_Spect_Run_Skill"),
        },
        // Each blow lands on its hit, the cross as the teleport takes the fighter away.
        Key(0f, Guard), Key(0.07f, Jab_Wind, KeyEase.Out), Key(0.14f, Jab_Hit, KeyEase.In), Key(0.2f, Jab_Over, KeyEase.Out),
        Key(0.26f, Cross_Wind), Key(0.34f, Cross_Hit, KeyEase.In), Key(0.44f, Kick_Chamber), Key(0.55f, Kick_Hit, KeyEase.In),
        Key(0.64f, Kick_Over, KeyEase.Out), Key(0.74f, Dash_Spring), Key(0.85f, FighterPoses.Dash, KeyEase.In), Key(0.9f, Dash_Stretch, KeyEase.Out));

    /// <summary>The moments of one skill-2/3 clip, worked out from the skill object it uses.</summary>
    public sealed record Timing(float Bring_Out, float Release, int Shots, float Shot_Gap, float Put_Away, bool Cut_Scene)
    {
        public float Open_Ui => Put_Away + 0.1f;
        public float End => Put_Away + 0.2f;
    }

    public static Timing Time_Skill(string name, FighterSide side, FighterKit kit)
    {
        var three = name == "Skill_3";
        var kind = three ? kit.Skill_3_Kind : kit.Skill_2_Kind;
        var names = three ? kit.Skill_3 : kit.Skill_2;
        var entry = names.Length > 0 ? SkillCatalog.Find(names[0]) : null;
        var cut_Scene = three && (side == FighterSide.Player || kit.Opponent_Skill_Number == 2);
        var bring_Out = cut_Scene ? 0.35f : 0.3f;
        var release = kind == 2 ? (cut_Scene ? 1.25f : 1f) : (cut_Scene ? 1f : 0.75f);
        var shots = 1;
        var gap = 0f;
        float tail;
        switch (kind)
        {
            case 0:
                tail = (entry?.Active_Length ?? 0.6f) + 0.05f;
                break;
            case 1:
                // Every launch is one hit, so a volley fires as many balls as the skill has hits.
                shots = Math.Max(Math.Max(1, kit.Volley_Shown), three ? kit.Skill_3_Hits : kit.Skill_2_Hits);
                gap = 0.12f;
                tail = (shots - 1) * gap + 0.5f;
                break;
            case 2:
                // The throw, the flight onto the opponent, the burning and the blast.
                tail = 0.75f + (entry?.Active_Length ?? 0.6f);
                break;
            default:
                tail = 0.6f;
                break;
        }
        return new Timing(bring_Out, release, shots, gap, release + tail, cut_Scene);
    }

    /// <summary>Skill 2 or 3 of a fighter with this kit.</summary>
    public static AnimationClip Special_Skill(string name, FighterSide side, FighterLook look, FighterKit kit)
    {
        var three = name == "Skill_3";
        var kind = three ? kit.Skill_3_Kind : kit.Skill_2_Kind;
        var names = three ? kit.Skill_3 : kit.Skill_2;
        var entry = names.Length > 0 ? SkillCatalog.Find(names[0]) : null;
        var t = Time_Skill(name, side, kit);

        var events = new List<E>
        {
            E.WithInt(0f, "______Add_Effect_To_Me", 3),
            E.Call(t.Bring_Out, "Active_Start_Skill_2_3"),
            E.Ending(t.Release, "Return_Player_Boss_Nomar_Camera_Pos"),
        };
        for (var i = 0; i < t.Shots; i++)
        {
            events.Add(E.Call(t.Release + i * t.Shot_Gap, "Active_Skill_2_3_Effect_Object"));
            if (kind == 1) events.Add(E.WithInt(t.Release + i * t.Shot_Gap, "_____Add_Audio_Sound", Whoosh));
        }
        if (entry is { Release_Sound: >= 0 }) events.Add(E.WithInt(t.Release, "_____Add_Audio_Sound", entry.Release_Sound));
        // Framing both fighters again, putting the object away and handing the match back also run
        // when the clip is cut short (a release of the block button ends the action), so a cut skill
        // never keeps the camera zoomed in or the other fighter held.
        events.Add(E.Ending(t.Put_Away, "End_Skill_2_3_Object"));
        events.Add(E.WithInt(t.Put_Away, "______Add_Camera_Shaker", 3));
        events.Add(E.Ending(t.Open_Ui, "Open_Ui_When_End_Skill"));
        events.Add(E.Call(t.End, "EndSkill"));
        if (t.Cut_Scene) Camera_Keys(events, t, kind);

        var (charge, release) = Stance(kind, entry, look);
        // The kick-back below is made from the release as the school strikes it.
        var bearing = SchoolBearings.Of(kit.School);
        (charge, release) = (bearing.Of(charge), bearing.Of(release));
        var keys = new List<PoseKey> { Key(0f, Guard), Key(t.Bring_Out, charge), Key(t.Release - 0.06f, charge), Key(t.Release, release, KeyEase.In) };
        if (kind == 1)
        {
            // Each ball thrown by the other hand.
            for (var i = 1; i < t.Shots; i++) keys.Add(Key(t.Release + i * t.Shot_Gap, i % 2 == 1 ? Palm_Throw_Back : Palm_Throw, KeyEase.In));
        }
        else if (t.Put_Away - t.Release > 0.3f)
        {
            // The skill let go kicks the body back a little before it leans into it again.
            keys.Add(Key(t.Release + 0.1f, Kicked_Back(release), KeyEase.Out));
            keys.Add(Key(t.Release + 0.25f, release));
        }
        keys.Add(Key(t.Put_Away, release));
        keys.Add(Key(t.End, Guard));
        return new AnimationClip(name, t.End, loop: false, events.ToArray(), keys.ToArray());
    }

    /// <summary>A release pose pushed back by what it let go: hips back, chest up, head tipped.</summary>
    static float[] Kicked_Back(float[] release)
    {
        var pose = (float[])release.Clone();
        pose[FighterFigure.Ch("root_x")] -= 0.05f;
        pose[FighterFigure.Ch("torso")] += 6f;
        pose[FighterFigure.Ch("head")] -= 4f;
        return pose;
    }

    /// <summary>How the fighter gathers and lets go: cupped hands and a push for beams, a raised sword, a fist to the ground, palms for balls, arms up for a bomb.</summary>
    static (float[] Charge, float[] Release) Stance(int kind, SkillCatalog.Entry? entry, FighterLook look)
    {
        if (kind == 1) return (Palm_Wind, Palm_Throw);
        if (kind == 2) return (Call_Up, Palm_Throw);
        if (entry?.Name == "Ground_Crush") return (Hammer_Wind, Hammer_Hit);
        if (look.Sword) return (Slash_Wind, Slash_Hit);
        return (Beam_Gather, Beam_Release);
    }

    /// <summary>
    /// The cut-scene's camera: close on the caster while it gathers (looking up at a bomb), then
    /// swinging out to take in the opponent as the skill is let go, and easing in a little as it lands.
    /// </summary>
    static void Camera_Keys(List<E> events, Timing t, int kind)
    {
        var gather_Size = kind == 2 ? 4.6f : 3.8f;
        var step = 1f / Camera_Keys_Per_Second;
        for (var time = 0f; time <= t.Put_Away + 1e-4f; time += step)
        {
            float reach, size;
            if (time <= t.Release)
            {
                var u = Smooth(time / t.Release);
                reach = 0.7f + 0.5f * u;
                size = 3.3f + (gather_Size - 3.3f) * u;
            }
            else if (time <= t.Release + 0.3f)
            {
                var u = Smooth((time - t.Release) / 0.3f);
                reach = 1.2f + (3.25f - 1.2f) * u;
                size = gather_Size + (5.6f - gather_Size) * u;
            }
            else
            {
                var u = Smooth((time - t.Release - 0.3f) / MathF.Max(0.01f, t.Put_Away - t.Release - 0.3f));
                reach = 3.25f;
                size = 5.6f - 0.3f * u;
            }
            events.Add(E.WithFloat(time, Camera_Reach_Event, reach));
            events.Add(E.WithFloat(time, Camera_Size_Event, size));
        }
    }

    static float Smooth(float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return u * u * (3f - 2f * u);
    }

    static AnimationClip Once(string name, float length, E[] events, params PoseKey[] keys) => new(name, length, loop: false, events, keys);
}
