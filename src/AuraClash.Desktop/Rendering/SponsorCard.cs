using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// The local sponsor's full-screen card, drawn over everything while it shows: the sponsor's name
/// and line, a countdown to the reward, then a close button. A press on the card body is a click
/// on the sponsor; the pointer does not reach the game underneath.
/// </summary>
sealed class SponsorCard
{
    static readonly Vector2 CardCentre = new(ReferenceFrame.Width / 2f, ReferenceFrame.Height / 2f);
    static readonly Vector2 CardSize = new(820f, 460f);
    static readonly Vector2 CloseCentre = new(CardCentre.X, CardCentre.Y + 140f);
    static readonly Vector2 CloseSize = new(260f, 70f);

    static readonly Color4 Backdrop = new(0.02f, 0.02f, 0.05f, 0.9f);
    static readonly Color4 Border = new(1f, 0.78f, 0.28f);
    static readonly Color4 Paper = new(0.14f, 0.09f, 0.22f);
    static readonly Color4 Gold = new(1f, 0.84f, 0.35f);
    static readonly Color4 Ink = new(0.93f, 0.9f, 1f);
    static readonly Color4 Faint = new(1f, 1f, 1f, 0.55f);
    static readonly Color4 CloseFill = new(0.85f, 0.3f, 0.15f);

    readonly TextDrawer _text;
    readonly TextLine _badge = new();
    readonly TextLine _title = new();
    readonly TextLine _line = new();
    readonly TextLine _countdown = new();
    readonly TextLine _close = new();
    readonly TextLine _visit = new();

    public SponsorCard(TextDrawer text)
    {
        _text = text;
        _badge.SetByIdentity("SPONSORED");
        _close.SetByIdentity("Close");
        _visit.SetByIdentity("Click the card to visit the sponsor");
    }

    static bool CountdownOver(LocalSponsorAdService ads) => ads.SecondsLeft <= 0f;

    static bool Inside(Vector2 point, Vector2 centre, Vector2 size) =>
        MathF.Abs(point.X - centre.X) <= size.X * 0.5f && MathF.Abs(point.Y - centre.Y) <= size.Y * 0.5f;

    /// <summary>A press while the card shows: the close button closes it once the countdown is over, the rest of the card is a click.</summary>
    public static void Press(LocalSponsorAdService ads, Vector2 point)
    {
        if (!ads.IsShowing) return;
        if (CountdownOver(ads) && Inside(point, CloseCentre, CloseSize)) ads.Close();
        else if (Inside(point, CardCentre, CardSize)) ads.Click();
    }

    public void Draw(LocalSponsorAdService ads)
    {
        Raylib.DrawRectangleRec(new Rectangle(0f, 0f, ReferenceFrame.Width, ReferenceFrame.Height), Backdrop.ToRaylib());
        ShapeDrawer.RoundRect(CardCentre, CardSize + new Vector2(8f), 28f, Border.ToRaylib());
        ShapeDrawer.RoundRect(CardCentre, CardSize, 24f, Paper.ToRaylib());

        var width = new Vector2(CardSize.X - 60f, 60f);
        _text.Draw(_badge, true, 22f, new Vector2(CardCentre.X, CardCentre.Y - 180f), width, TextAlign.Center, Faint, false);
        _title.SetByIdentity(ads.SponsorTitle);
        _text.Draw(_title, true, 60f, new Vector2(CardCentre.X, CardCentre.Y - 105f), width, TextAlign.Center, Gold, true);
        _line.SetByIdentity(ads.SponsorLine);
        _text.Draw(_line, false, 28f, new Vector2(CardCentre.X, CardCentre.Y - 25f), width, TextAlign.Center, Ink, false);

        if (CountdownOver(ads))
        {
            ShapeDrawer.RoundRect(CloseCentre, CloseSize, 20f, CloseFill.ToRaylib());
            _text.Draw(_close, true, 30f, CloseCentre, CloseSize, TextAlign.Center, Color4.White, true);
        }
        else
        {
            // The text is rebuilt once a second, when the number changes.
            var seconds = (int)MathF.Ceiling(ads.SecondsLeft);
            if (_countdown.Version != seconds) _countdown.Set("Reward in " + seconds, seconds);
            _text.Draw(_countdown, true, 34f, CloseCentre, CloseSize, TextAlign.Center, Gold, true);
        }
        _text.Draw(_visit, false, 18f, new Vector2(CardCentre.X, CardCentre.Y + 205f), width, TextAlign.Center, Faint, false);
    }
}
