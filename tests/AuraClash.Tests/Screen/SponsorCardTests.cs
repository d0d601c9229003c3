using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The local sponsor's card: drawn by the game over everything, and the pointer's while it shows.</summary>
public class SponsorCardTests
{
    /// <summary>The title's "Easy" button, under the card: a press on it starts a fight.</summary>
    static readonly Vector2 FightButton = new(705f, 455f);

    static HeadlessHost TitleWithCard()
    {
        Static_SinTon.Reset_For_New_Process();
        // Fitted to the game as the program is, so the cards are the game's sponsors.
        var host = new HeadlessHost(registerContent: GameContent.Register, configure: settings => GameContent.Configure(settings));
        GameContent.Prepare_Profile(host.World);
        host.Open(GameScenes.Title);
        var ads = host.Host.Ads;
        ads.Load("test-unit");
        Assert.True(host.RunUntil(() => ads.IsLoaded, 120));
        ads.Show();
        host.RunFrames(1);
        return host;
    }

    static void Tap(HeadlessHost host, Vector2 point)
    {
        var input = host.World.Input;
        input.PointerPosition = point;
        input.PointerDown = true;
        input.PointerPressed = true;
        host.RunFrames(1);
        input.PointerPosition = point;
        input.PointerDown = false;
        input.PointerReleased = true;
        host.RunFrames(1);
    }


    [Fact]
    public void The_card_is_drawn_last_with_the_sponsors_texts_and_its_countdown_then_its_close_button()
    {
        using var host = TitleWithCard();
        var list = host.World.DrawList;
        var commands = list.Commands.ToArray();
        var first = Array.FindIndex(commands, c => c.Layer == DrawLayer.Overlay);
        Assert.True(first > 0, "no card commands");
        Assert.All(commands[first..], c => Assert.Equal(DrawLayer.Overlay, c.Layer));
        Assert.Contains(commands[..first], c => c.Layer == DrawLayer.Widgets);

        var card = list.TextsIn(ScreenRect.Around(SponsorCard.CardCentre, SponsorCard.CardSize));
        var sponsor = GameContent.Sponsors[0];
        Assert.Contains(sponsor.Title, card.Skip(card.IndexOf("SPONSORED")));
        Assert.Contains(sponsor.Line, card);
        Assert.Contains("Reward in 5", card);
        // The backdrop covers the whole picture.
        Assert.Contains(commands[first..], c => c.Kind == DrawKind.Panel && c.Size == new Vector2(ReferenceFrame.Width, ReferenceFrame.Height));

        host.RunSeconds(2.2f);
        Assert.Contains("Reward in 3", list.TextsIn(ScreenRect.Whole));
        host.RunSeconds(3f);
        var shown = list.TextsIn(ScreenRect.Whole);
        Assert.Contains("Close", shown);
        Assert.DoesNotContain(shown, t => t.StartsWith("Reward in"));
    }

    [Fact]
    public void Presses_on_the_card_are_the_cards_and_the_game_gets_the_pointer_back_when_it_closes()
    {
        using var host = TitleWithCard();
        var ads = host.Host.Ads;
        var clicks = 0;
        var closes = 0;
        ads.Clicked += () => clicks++;
        ads.Closed += () => closes++;
        var list = host.World.DrawList;

        // The fight button lies under the card: the press is a click on the sponsor.
        Tap(host, FightButton);
        Assert.Equal(1, clicks);
        Assert.Equal(GameScenes.Title, host.World.Scenes.ActiveScene);
        // Off the card the press is nobody's, not even the game's.
        Tap(host, new Vector2(45f, 45f));
        Tap(host, new Vector2(1200f, 690f));
        Assert.Equal(1, clicks);
        // The close button is only a part of the card until the countdown ends.
        Tap(host, SponsorCard.CloseCentre);
        Assert.Equal((2, 0), (clicks, closes));
        Assert.True(ads.IsShowing);

        host.RunSeconds(5.5f);
        Tap(host, SponsorCard.CloseCentre);
        Assert.Equal((2, 1), (clicks, closes));
        Assert.False(ads.IsShowing);
        Assert.DoesNotContain(list.Commands.ToArray(), c => c.Layer == DrawLayer.Overlay);

        Tap(host, FightButton);
        host.RunFrames(1);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal(2, clicks);
    }
}
