using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

/// <summary>
/// A key bound to an on-screen button: a plain button acts the moment the key is struck (a key held
/// a while would otherwise act late, on its release); a held one is held as long as the key is.
/// </summary>
public class KeyButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_clicks_a_plain_button_when_struck_and_holds_a_held_one(bool held)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var go = world.CreateObject("button", canvas.Transform);
        go.Transform.Position = new Vector3(640f, 360f, 0f);
        go.Transform.Size = new Vector2(100f, 100f);
        var button = go.AddComponent<Button>();
        button.Action = "Attack";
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
