using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

/// <summary>
/// Overlays over the scene: one that takes the input holds the pointer and the keys while it shows;
/// a notice takes nothing, is drawn after every other overlay whatever their order, from where the
/// draw list says the notices start, and every overlay looks at each frame, showing or not.
/// </summary>
public class OverlayNoticeTests
{
    sealed class Card(bool takesInput, string text) : IScreenOverlay
    {
        public bool Showing = true;
        public int Presses, KeysSeen, Watched;
        public bool IsShowing => Showing;
        public bool TakesInput => takesInput;
        public void Watch(World world) => Watched++;
        public void Press(Vector2 point) => Presses++;
        public void Keys(InputState input) => KeysSeen++;
        public void Close() => Showing = false;
        public void Draw(DrawList list) => list.AddText(text, null, 20f, false, TextAlign.Center, new Vector2(640f, 360f), new Vector2(200f, 40f), Color4.White, false);
    }

    static List<string> Texts(DrawList list, int from, int to)
    {
        var texts = new List<string>();
        for (var i = from; i < to; i++) texts.Add(list.Commands[i].String ?? "");
        return texts;
    }

    [Fact]
    public void A_notice_is_drawn_after_the_cards_and_lets_the_input_through()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var notice = new Card(takesInput: false, "notice");
        var card = new Card(takesInput: true, "card");
        world.Overlays.Add(notice); // registered first, still drawn last
        world.Overlays.Add(card);
        card.Showing = false;
        world.Input.PointerPressed = world.Input.PointerDown = true;
        host.RunFrames(1);

        Assert.Equal(0, notice.Presses + notice.KeysSeen);
        Assert.False(world.Overlays.AnyShowing);
        var list = world.DrawList;
        Assert.Equal(new[] { "notice" }, Texts(list, list.NoticesStart, list.Count));

        card.Showing = true;
        world.Input.PointerPressed = world.Input.PointerDown = true;
        host.RunFrames(1);
        Assert.Equal((1, 1), (card.Presses, card.KeysSeen));
        Assert.Equal(0, notice.Presses + notice.KeysSeen);
        Assert.True(world.Overlays.AnyShowing);
        Assert.Equal(new[] { "card" }, Texts(list, 0, list.NoticesStart));
        Assert.Equal(new[] { "notice" }, Texts(list, list.NoticesStart, list.Count));

        // Hidden ones are watched too: a notice may open on its own.
        notice.Showing = false;
        host.RunFrames(3);
        Assert.Equal(5, notice.Watched);
        Assert.Equal(list.Count, list.NoticesStart);
    }
}
