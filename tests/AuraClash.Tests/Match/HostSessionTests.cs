/*
 * Static fields such as Static_SinTon.player_Choose act as per-host state: creating or stepping a
 * host puts that host's values in place. The first test alternates two hosts on one thread, and
 * the second runs two at the same time on separate tasks. Both write through the statics, step a
 * host and read them back.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Match;

/// <summary>Each host keeps its own run: the cross-scene record, both sides' attack values and the camera's skill framing.</summary>
public class HostSessionTests
{
    /// <summary>
    /// Gathers one value from each kind of static state, so one comparison covers the whole switch.
    /// </summary>
    static (int Mode, int Hero, float Skill, int Boss, bool Camera) Seen() =>
        (Static_SinTon.game_Mode_Choose, Static_SinTon.player_Choose, PlayerController.p_Skill_1_Dame, Boss_Controller.boss_Dame,
            Camera_ConTrol.is_Skill_Camera_Setup);

    [Fact]
    public void A_new_host_starts_from_a_fresh_record_and_the_first_gets_its_own_back_when_it_steps()
    {
        using var first = new HeadlessHost();
        Static_SinTon.game_Mode_Choose = GameModes.Tournament;
        Static_SinTon.player_Choose = 7;
        PlayerController.p_Skill_1_Dame = 2.5f;
        Boss_Controller.boss_Dame = 140;
        Camera_ConTrol.is_Skill_Camera_Setup = true;

        // Creating the second host makes its blank record current, so the 2 written below belongs
        // to it and must not reach the first.
        using var second = new HeadlessHost();
        Assert.Equal((0, 0, 0f, 0, false), Seen());
        Static_SinTon.player_Choose = 2;

        first.RunFrames(1);
        Assert.Equal((GameModes.Tournament, 7, 2.5f, 140, true), Seen());
        second.RunFrames(1);
        Assert.Equal((0, 2, 0f, 0, false), Seen());
    }

    [Fact]
    public async Task Two_hosts_on_two_threads_at_once_never_see_each_others_fight()
    {
        // Two participants, one per task, keep the rounds in step.
        using var gate = new Barrier(2);
        string? Run(int mode, int hero)
        {
            using var host = new HeadlessHost(registerContent: GameContent.Register);
            GameContent.Prepare_Profile(host.World);
            var problem = QuickLaunch.Apply(host.World, new FightLaunch(mode, hero));
            for (var round = 0; round < 20; round++)
            {
                gate.SignalAndWait(); // both have written their launch before either reads it back
                host.RunFrames(1);
                // Only the first mismatch is kept, and a launch problem takes precedence over it.
                if ((Static_SinTon.game_Mode_Choose, Static_SinTon.player_Choose) != (mode, hero))
                    problem ??= $"mode {mode} read mode {Static_SinTon.game_Mode_Choose}, hero {Static_SinTon.player_Choose}";
                Static_SinTon.player_Choose = hero; // written again each round, as a screen would
            }
            return problem;
        }

        // If one task fails, the other would wait at the barrier for good; the time limit turns
        // that into a failed test.
        var problems = await Task.WhenAll(Task.Run(() => Run(GameModes.Training, 1)), Task.Run(() => Run(GameModes.Story, 2)))
            .WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(new string?[] { null, null }, problems);
    }
}
