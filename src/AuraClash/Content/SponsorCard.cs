using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The local sponsor's full-screen card, over everything while it shows: the sponsor's name and
/// line, a countdown to the reward, then a close button. A press on the card body is a click on the
/// sponsor; the pointer does not reach the game underneath, nor do the keys: Esc (or pad B) closes
/// the card at any time (before the countdown ends without the reward, as the card says), Enter
/// (or pad A) closes it once the reward is earned.
/// </summary>
public sealed class SponsorCard : IScreenOverlay
{
    public static readonly Vector2 CardCentre = new(ReferenceFrame.Width / 2f, ReferenceFrame.Height / 2f);
    public static readonly Vector2 CardSize = new(820f, 460f);
    public static readonly Vector2 CloseCentre = new(CardCentre.X, CardCentre.Y + 140f);
    public static readonly Vector2 CloseSize = new(260f, 70f);

    const string Badge = "SPONSORED";
    const string CloseLabel = "Close";
    // The line under the countdown says what each key does then: leaving early costs the reward, and a
    // player must know that before pressing Esc. A press on the card reaches the sponsor as a click,
    // but nothing opens, so the card promises no visit.
    const string Skip_Hint = "Esc: skip the video and lose the reward", Close_Hint = "Enter or Esc: close";

    static readonly Color4 Backdrop = new(0.02f, 0.02f, 0.05f, 0.9f);
    static readonly Color4 Border = new(1f, 0.78f, 0.28f);
    static readonly Color4 Paper = new(0.14f, 0.09f, 0.22f);
    static readonly Color4 Gold = UiStyle.Title;
    static readonly Color4 Ink = new(0.93f, 0.9f, 1f);
    static readonly Color4 Faint = new(1f, 1f, 1f, 0.55f);
    static readonly Color4 CloseFill = new(0.85f, 0.3f, 0.15f);

    readonly IOnScreenAd _ads;
    readonly object _countdownKey = new();
    string _countdown = "";
    int _countdownSeconds = -1;

    public SponsorCard(IOnScreenAd ads) => _ads = ads;

    public bool IsShowing => _ads.IsShowing;

    bool CountdownOver => _ads.SecondsLeft <= 0f;

    static bool Inside(Vector2 point, Vector2 centre, Vector2 size) =>
        MathF.Abs(point.X - centre.X) <= size.X * 0.5f && MathF.Abs(point.Y - centre.Y) <= size.Y * 0.5f;

    /// <summary>The close button closes the card once the countdown is over; the rest of the card is a click.</summary>
    public void Press(Vector2 point)
    {
        if (!_ads.IsShowing) return;
        if (CountdownOver && Inside(point, CloseCentre, CloseSize)) _ads.Close();
        else if (Inside(point, CardCentre, CardSize)) _ads.Click();
    }

    public void Keys(InputState input)
    {
        if (!_ads.IsShowing) return;
        if (input.WasPressed(Controls.Back) || (CountdownOver && input.WasPressed(Controls.Confirm))) _ads.Close();
    }

    public void Close() => _ads.Close();

    public void Draw(DrawList list)
    {
        list.AddPanel(CardCentre, new Vector2(ReferenceFrame.Width, ReferenceFrame.Height), 0f, Backdrop);
        list.AddPanel(CardCentre, CardSize + new Vector2(8f), 28f, Border);
        list.AddPanel(CardCentre, CardSize, 24f, Paper);

        var width = new Vector2(CardSize.X - 60f, 60f);
        list.AddText(Badge, null, 22f, true, TextAlign.Center, new Vector2(CardCentre.X, CardCentre.Y - 180f), width, Faint, false);
        list.AddText(_ads.SponsorTitle, null, 60f, true, TextAlign.Center, new Vector2(CardCentre.X, CardCentre.Y - 105f), width, Gold, true);
        list.AddText(_ads.SponsorLine, null, 28f, false, TextAlign.Center, new Vector2(CardCentre.X, CardCentre.Y - 25f), width, Ink, false);

        if (CountdownOver)
        {
            list.AddPanel(CloseCentre, CloseSize, 20f, CloseFill);
            list.AddText(CloseLabel, null, 30f, true, TextAlign.Center, CloseCentre, CloseSize, Color4.White, true);
        }
        else
        {
            // The text is made anew once a second, when the number changes.
            var seconds = (int)MathF.Ceiling(_ads.SecondsLeft);
            if (seconds != _countdownSeconds)
            {
                _countdownSeconds = seconds;
                _countdown = "Reward in " + seconds;
            }
            list.AddText(_countdown, _countdownKey, 34f, true, TextAlign.Center, CloseCentre, CloseSize, Gold, true);
        }
        list.AddText(CountdownOver ? Close_Hint : Skip_Hint, null, 18f, false, TextAlign.Center, new Vector2(CardCentre.X, CardCentre.Y + 205f), width, Faint, false);
    }
}
