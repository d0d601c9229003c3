using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

/// <summary>
/// A key bound to an on-screen button: a plain button acts the moment the key is struck (a key held
/// a while would otherwise act late, on its release); a held one is held as long as the key is.
/// </summary>
public class KeyButtonTests
{
    /// <summary>A canvas with one button in the middle of the screen, pressed by <paramref name="action"/>.</summary>
    internal static (Canvas, Button) Bound_Button(World world, string action)
    {
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var go = world.CreateObject("button", canvas.Transform);
        go.Transform.Position = new Vector3(640f, 360f, 0f);
        go.Transform.Size = new Vector2(100f, 100f);
        var button = go.AddComponent<Button>();
        button.Action = action;
        return (canvas, button);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_clicks_a_plain_button_when_struck_and_holds_a_held_one(bool held)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var (_, button) = Bound_Button(world, "Attack");
        var log = new List<string>();
        button.OnClick.Add(() => log.Add("click"));
        if (held)
        {
            button.OnPress.Add(() => log.Add("press"));
            button.OnRelease.Add(() => log.Add("release"));
        }
        host.RunFrames(1);

        world.Input.SetAction("Attack", true);
        host.RunFrames(1);
        Assert.Equal(held ? new[] { "press" } : new[] { "click" }, log);
        host.RunFrames(10); // the key is held on
        Assert.Equal(held ? new[] { "press" } : new[] { "click" }, log);

        world.Input.SetAction("Attack", false);
        host.RunFrames(1);
        Assert.Equal(held ? new[] { "press", "release", "click" } : new[] { "click" }, log);
        Assert.False(button.IsHeld);
    }
}

/// <summary>A button whose key hides its own screen still answers the key when the screen comes back.</summary>
public class KeyButtonHidingItsScreenTests
{
    [Fact]
    public void A_button_that_hides_its_canvas_when_struck_answers_its_key_again_once_shown()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var (canvas, button) = KeyButtonTests.Bound_Button(world, "Confirm");
        var clicks = 0;
        button.OnClick.Add(() => { clicks++; canvas.Enabled = false; });
        host.RunFrames(1);

        for (var round = 1; round <= 3; round++)
        {
            canvas.Enabled = true;
            world.Input.SetAction("Confirm", true);
            host.RunFrames(1);
            world.Input.SetAction("Confirm", false);
            host.RunFrames(1);
            Assert.Equal(round, clicks);
            Assert.False(button.IsHeld);
        }
    }
}
