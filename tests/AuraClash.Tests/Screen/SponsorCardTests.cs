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
        // Fitted to the game as the program is, so the cards are the game's sponsors.
        var host = new HeadlessHost(registerContent: GameContent.Register, configure: settings => GameContent.Configure(settings));
        GameContent.Prepare_Profile(host.World);
        host.Open(GameScenes.Title);
        var ads = host.Sponsor_Ads();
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
        // Before the reward, the card warns that leaving early costs it, and promises nothing a click does not do.
        Assert.Contains(card, t => t.StartsWith("Esc:") && t.Contains("lose the reward"));
        Assert.DoesNotContain(card, t => t.Contains("visit", StringComparison.OrdinalIgnoreCase));
        // The backdrop covers the whole picture.
        Assert.Contains(commands[first..], c => c.Kind == DrawKind.Panel && c.Size == new Vector2(ReferenceFrame.Width, ReferenceFrame.Height));

        host.RunSeconds(2.2f);
        Assert.Contains("Reward in 3", list.TextsIn(ScreenRect.Whole));
        host.RunSeconds(3f);
        var shown = list.TextsIn(ScreenRect.Whole);
        Assert.Contains("Close", shown);
        Assert.DoesNotContain(shown, t => t.StartsWith("Reward in"));
        Assert.DoesNotContain(shown, t => t.Contains("lose the reward"));
    }

    [Fact]
    public void Presses_on_the_card_are_the_cards_and_the_game_gets_the_pointer_back_when_it_closes()
    {
        using var host = TitleWithCard();
        var ads = host.Sponsor_Ads();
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

    static void Key(HeadlessHost host, string action)
    {
        host.World.Input.SetAction(action, true);
        host.RunFrames(1);
        host.World.Input.SetAction(action, false);
        host.RunFrames(1);
    }

    /// <summary>
    /// The keys are the card's too: Enter does not press the title's Enter button underneath, nor do
    /// the arrows show a focus there; Enter closes the card only once the reward is earned.
    /// </summary>
    [Fact]
    public void The_card_swallows_the_keys_and_Enter_closes_it_once_the_reward_is_earned()
    {
        using var host = TitleWithCard();
        var ads = host.Sponsor_Ads();
        var rewards = 0;
        ads.RewardEarned += (_, _) => rewards++;
        Key(host, Controls.Confirm);
        host.World.Input.KeyStick = new Vector2(1f, 0f);
        host.RunFrames(2);
        host.World.Input.KeyStick = Vector2.Zero;
        Key(host, Controls.Focus_Next);
        host.RunFrames(3);
        Assert.True(ads.IsShowing);
        Assert.Equal(GameScenes.Title, host.World.Scenes.ActiveScene);
        Assert.Null(host.World.Ui.Focus.Shown);

        host.RunSeconds(5.5f);
        Key(host, Controls.Confirm);
        Assert.False(ads.IsShowing);
        Assert.Equal(1, rewards);
        host.RunFrames(3);
        // The key that closed the card is spent: the title stays.
        Assert.Equal(GameScenes.Title, host.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Esc_closes_the_card_before_the_countdown_without_the_reward()
    {
        using var host = TitleWithCard();
        var ads = host.Sponsor_Ads();
        var rewards = 0;
        ads.RewardEarned += (_, _) => rewards++;
        host.RunSeconds(1f);
        Key(host, Controls.Back);
        Assert.False(ads.IsShowing);
        host.RunSeconds(6f);
        Assert.Equal(0, rewards);
        Assert.DoesNotContain(host.World.DrawList.Commands.ToArray(), c => c.Layer == DrawLayer.Overlay);
    }

    [Fact]
    public void A_scene_change_closes_the_card()
    {
        using var host = TitleWithCard();
        var ads = host.Sponsor_Ads();
        host.World.Scenes.LoadScene(GalleryScene.Name);
        host.RunFrames(3);
        Assert.Equal(GalleryScene.Name, host.World.Scenes.ActiveScene);
        Assert.False(ads.IsShowing);
        Assert.DoesNotContain(host.World.DrawList.Commands.ToArray(), c => c.Layer == DrawLayer.Overlay);
    }
}
