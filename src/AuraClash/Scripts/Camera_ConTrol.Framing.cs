using AuraClash.Content;
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Camera_ConTrol
{
    // Sizing: the share of the fighters' distance the view takes, and how much of the current size it keeps.
    const float Wide_Distance_Share = 0.5f * 0.5625879f;
    const float Wide_Size_Keep = 0.145f;
    const float Tall_Distance_Share = 0.5f;
    const float Tall_Size_Keep = 0.2f;
    const float Min_Size = 5f;
    const float Max_Size = 10f;

    /// <summary>The framing step: after every other object has moved this frame.</summary>
    protected override void LateUpdate()
    {
        if (game_Con == null || !game_Con.is_Begin_Camera_Play || camera_Trans == null) return;
        start_Position = camera_Trans.LocalPosition;

        // A shake overrides all framing; the first frame after it puts the camera back.
        if (is_Camera_Shaker_Active)
        {
            Shake_Step();
            return;
        }

        var dt = Time.DeltaTime;
        if (game_Con.is_Camera_Skill_3_Follow)
        {
            if (skill_3_P_B_Must_Follow == null) return;
            var target = skill_3_P_B_Must_Follow.Transform;
            var p = target.Position;
            Transform.Position = new Vector3(p.X, p.Y, -10f);
            if (main_Cam != null) main_Cam.OrthographicSize = target.LocalScale.X;
            return;
        }

        if (player_Object == null || boss_Object == null) return;
        if (is_Skill_Camera_Setup)
        {
            if (skill_Target_1 != null && skill_Target_2 != null)
            {
                var mid = (skill_Target_1.Transform.Position + skill_Target_2.Transform.Position) * 0.5f;
                this_Pos_Smood_When_Begin_Skill = new Vector3(mid.X, mid.Y, mid.Z - 15f);
                var speed = is_ZoomDown_View_Active ? 35f : 100f;
                Transform.Position = Motion.MoveTowards(Transform.Position, this_Pos_Smood_When_Begin_Skill, dt * speed);
            }
        }
        else
        {
            var mid = (player_Object.Transform.Position + boss_Object.Transform.Position) * 0.5f;
            Transform.Position = new Vector3(mid.X, mid.Y, mid.Z - 15f);
        }

        Set_Size_Camera();
        Set_Camera_In_Zone(dt);
    }

    /// <summary>The size the fighters' distance asks for, from whichever of width or height is the tighter fit.</summary>
    void Set_Size_Camera()
    {
        var player = player_Object!.Transform.Position;
        var boss = boss_Object!.Transform.Position;
        var s = main_Cam != null ? main_Cam.OrthographicSize : Min_Size;
        dis_X = MathF.Abs(player.X - boss.X);
        dis_Y = MathF.Abs(player.Y - boss.Y);
        size_Main_Cam = dis_X >= dis_Y * cap_So_Camera
            ? dis_X * Wide_Distance_Share + s * Wide_Size_Keep
            : dis_Y * Tall_Distance_Share + s * Tall_Size_Keep;
    }

    /// <summary>Zooms toward the wanted size (widening at once, narrowing slowly) and keeps the view inside the arena.</summary>
    void Set_Camera_In_Zone(float dt)
    {
        if (main_Cam == null) return;
        var s = main_Cam.OrthographicSize;
        if (is_ZoomDown_View_Active)
        {
            if (s > Min_Size)
            {
                s -= dt * 10f;
                if (s < Min_Size) s = Min_Size;
            }
        }
        else if (is_Skill_Camera_Setup)
        {
            if (s < size_Main_Cam)
            {
                s += dt * 32f;
                if (s > Max_Size) s = Max_Size;
            }
        }
        else
        {
            if (s > size_Main_Cam) s -= dt * 5f;
            if (s < size_Main_Cam) s = size_Main_Cam;
            s = Clamp(s, Min_Size, Max_Size);
        }
        main_Cam.OrthographicSize = s;

        limited_View_Cam_X = s * Wide_Size_Keep - s * cap_So_Camera + 16.5f;
        limited_View_Cam_Y = s * Tall_Size_Keep - s + 10.5f;
        // The skill close-up may look past the arena edge; everything else stays inside it.
        if (is_Skill_Camera_Setup && is_ZoomDown_View_Active) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(
            Clamp(p.X, -limited_View_Cam_X, limited_View_Cam_X),
            Clamp(p.Y, -limited_View_Cam_Y, limited_View_Cam_Y),
            -15f);
    }

    /// <summary>
    /// One frame of shake: a random step from where the camera stands, while any amount is left. Each step
    /// starts from the last, so the camera wanders; the framing puts it back once the shake ends.
    /// </summary>
    void Shake_Step()
    {
        if (duration_Shaker <= 0f)
        {
            is_Camera_Shaker_Active = false;
            duration_Shaker = intial_Duration;
            return;
        }
        // The comfort switch tones the shake down; the draw is made either way, so seeded runs stay alike.
        camera_Trans!.LocalPosition = start_Position + World.Random.InsideUnitSphere() * (power_Shaker * GameSettings.Current.Effects_Strength);
        duration_Shaker -= Time.DeltaTime * slowDow_Amorn_Shaker;
    }

    // Low bound first, then the high one, so a range that has turned inside out still gives a number.
    static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
