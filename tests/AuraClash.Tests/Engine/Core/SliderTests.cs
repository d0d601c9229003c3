using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

/// <summary>A slider the player moves: by the focus's left and right, by a press and drag, and only within its range.</summary>
public class SliderTests
{
    static (HeadlessHost Host, Slider Slider, Button Other, List<float> Moves) Screen()
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateObject("screen").AddComponent<Canvas>();
        var go = host.World.CreateObject("slider", canvas.Transform);
        go.Transform.Position = new Vector3(640f, 300f, 0f);
        go.Transform.Size = new Vector2(400f, 30f);
        var slider = go.AddComponent<Slider>();
        slider.Interactable = true;
        slider.Step = 0.25f;
        slider.Value = 0.5f;
        go.AddComponent<Button>();
        var moves = new List<float>();
        slider.OnValueChanged.Add(() => moves.Add(slider.Value));
        var other = host.World.CreateObject("right of it", canvas.Transform);
        other.Transform.Position = new Vector3(1000f, 300f, 0f);
        other.Transform.Size = new Vector2(120f, 60f);
        var button = other.AddComponent<Button>();
        host.RunFrames(1);
        return (host, slider, button, moves);
    }

    static void Stick(HeadlessHost host, float x)
    {
        host.World.Input.KeyStick = new Vector2(x, 0f);
        host.RunFrames(1);
        host.World.Input.KeyStick = Vector2.Zero;
        host.RunFrames(1);
    }

    [Fact]
    public void Left_and_right_on_the_focused_slider_step_its_value_and_stop_at_its_ends()
    {
        var (host, slider, other, moves) = Screen();
        using var _ = host;
        Stick(host, 1f); // shows the focus, on the slider
        Stick(host, 1f);
        Stick(host, 1f);
        Stick(host, 1f); // already at the top: nothing moves, no handler runs
        Assert.Equal(new[] { 0.75f, 1f }, moves);
        Assert.Equal(slider.GameObject, host.World.Ui.Focus.Current!.GameObject);
        Assert.NotEqual(other.GameObject, host.World.Ui.Focus.Current.GameObject);
        Stick(host, -1f);
        Assert.Equal(0.75f, slider.Value);
        // The game setting the value is no move of the player's.
        slider.Value = 0.1f;
        Assert.Equal(3, moves.Count);
    }

    [Fact]
    public void A_press_sets_the_value_under_the_pointer_and_a_drag_follows_it_past_the_ends()
    {
        var (host, slider, _, moves) = Screen();
        using var __ = host;
        var input = host.World.Input;
        input.PointerPosition = new Vector2(540f, 300f); // a quarter of the way along
        input.PointerDown = input.PointerPressed = true;
        host.RunFrames(1);
        Assert.Equal(0.25f, slider.Value, 3);
        input.PointerPosition = new Vector2(2000f, 300f);
        host.RunFrames(1);
        Assert.Equal(1f, slider.Value);
        input.PointerDown = false;
        input.PointerReleased = true;
        host.RunFrames(1);
        input.PointerPosition = new Vector2(440f, 300f);
        host.RunFrames(1);
        Assert.Equal(1f, slider.Value); // a free pointer moves nothing
        Assert.Equal(2, moves.Count);
    }
}
