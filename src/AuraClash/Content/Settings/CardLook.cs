using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The look the settings' cards share: a dimmed screen, a lit edge and a dark card in the middle.</summary>
static class CardLook
{
    public static readonly Vector2 Centre = new(ReferenceFrame.Width / 2f, ReferenceFrame.Height / 2f);
    public static readonly Color4 Paper = new(0.13f, 0.085f, 0.22f, 0.98f);
    public static readonly Color4 Gold = UiStyle.Title;
    public static readonly Color4 Ink = new(0.93f, 0.9f, 1f);
    public static readonly Color4 Faint = new(1f, 1f, 1f, 0.6f);
    static readonly Color4 Backdrop = new(0.02f, 0.02f, 0.05f, 0.8f);

    public static void Frame(DrawList list, Vector2 size, Color4 edge)
    {
        list.AddPanel(Centre, new Vector2(ReferenceFrame.Width, ReferenceFrame.Height), 0f, Backdrop);
        list.AddPanel(Centre, size + new Vector2(8f), 28f, edge);
        list.AddPanel(Centre, size, 24f, Paper);
    }
}
