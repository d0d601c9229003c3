using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Settings;

namespace AuraClash.Tests.Screen;

/// <summary>The comfort switch: one setting tones down the victim's flash, the knock-out flash and the camera's shake.</summary>
[Collection(ProcessWide.Name)]
public class ReducedEffectsTests : SettingsFixture
{
    /// <summary>The strongest flash on the victim and the farthest the camera strayed, over one blow and a light shake.</summary>
    static (float Flash, float Shake) Blow_And_Shake(bool reduced)
    {
        GameSettings.Current.Reduced_Effects = reduced;
        using var f = Fighters_Stage.Versus(seed: 4);
        f.Run_To_Fight();
        f.Match.hit_Effect_Con!.Add_Hit_Effect(f.Boss.GameObject, 2, 0f, 1.5f, 8, Fighter_Damage.Melee);
        var camera = f.Match.camera_Shaker!;
        f.Match.Add_Camera_Shaker_Laght();
        float flash = 0f, shake = 0f;
        for (var i = 0; i < 10; i++)
        {
            f.Host.RunFrames(1);
            flash = MathF.Max(flash, f.Boss.GetComponent<FigureRenderer>()!.Flash.A);
            shake = MathF.Max(shake, Vector3.Distance(camera.camera_Trans!.LocalPosition, camera.start_Position));
        }
        return (flash, shake);
    }

    [Fact]
    public void Reduced_effects_tone_the_flash_and_the_shake_down_together()
    {
        var full = Blow_And_Shake(reduced: false);
        var reduced = Blow_And_Shake(reduced: true);
        Assert.True(full.Flash > 0.3f && full.Shake > 0f, $"no flash or shake to tone down: {full}");
        Assert.True(reduced.Flash > 0f, "the blow must still show");
        Assert.True(reduced.Flash <= full.Flash * GameSettings.Reduced_Effects_Strength + 1e-3f, $"flash {reduced.Flash} against {full.Flash}");
        Assert.True(reduced.Shake <= full.Shake * GameSettings.Reduced_Effects_Strength + 1e-3f, $"shake {reduced.Shake} against {full.Shake}");
    }
}
