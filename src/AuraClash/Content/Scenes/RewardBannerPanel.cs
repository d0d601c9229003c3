using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The reward banner's layer, the same in every scene that pays outside a fight: over the dimmed
/// screen, a gold-rimmed panel in the middle with a title, a row of currency slots and "COLLECT",
/// which Enter or Esc presses too.
/// </summary>
public static class RewardBannerPanel
{
    const int Slots = 5;
    static readonly Color4 Collect_Colour = new(0.85f, 0.45f, 0.15f, 0.97f);
    static readonly Color4 Backdrop = new(0.02f, 0.01f, 0.05f, 0.6f);
    static readonly Color4 Rim = new(1f, 0.78f, 0.28f);
    static readonly Vector2 Banner_Size = new(680f, 260f);

    /// <summary>Builds the banner's layer into <paramref name="b"/>, hidden; <paramref name="collect"/> runs on "COLLECT".</summary>
    public static void Build(World world, Reward_Banner b, VectorArt? gold, VectorArt? gem, Action collect)
    {
        var canvas = world.CreateObject("Reward Banner Canvas");
        var layer = canvas.AddComponent<Canvas>();
        layer.SortOrder = 20;
        // While a banner shows, the keys stay on it: Enter or Esc collects, with the focus shown or not.
        layer.Modal = true;
        var centre = new Vector2(640f, 360f);
        // The screen behind dims and a gold rim sets the banner apart: without them its plate ran into the
        // panels beneath (the shop's offer cards), whose buttons looked pressable though the banner holds the keys.
        var backdrop = UiFactory.Panel(world, canvas.Transform, "Reward Backdrop", centre, new Vector2(ReferenceFrame.Width, ReferenceFrame.Height), Backdrop, 0f);
        // The rim and everything on the banner hang under one node, so a banner shown lower moves as one.
        var plate = UiFactory.Node(world, canvas.Transform, "Reward Plate", centre, Banner_Size).Transform;
        UiFactory.Panel(world, plate, "Reward Rim", centre, Banner_Size + new Vector2(8f), Rim, 30f);
        var banner = UiFactory.Panel(world, plate, "Reward Banner", centre, Banner_Size, new Color4(0.14f, 0.08f, 0.26f, 0.97f), 26f);
        b.Plate = plate;
        b.Backdrop = backdrop.Transform;
        var title = UiFactory.Label(world, banner.Transform, "Reward Title", "REWARD", centre + new Vector2(0f, -90f), new Vector2(400f, 44f), 36f);
        title.Bold = true;
        title.Color = new Color4(1f, 0.86f, 0.3f);
        // The whole layer comes and goes with the banner, so its hold on the keys lasts as long as it shows.
        b.get_All_Resources_Object = canvas;
        b.Centre = centre;
        b.Resources_Sprite[0] = gold;
        b.Resources_Sprite[1] = gem;
        b.Resources_Object = new GameObject?[Slots];
        b.Resources_RecTransform = new Transform?[Slots];
        b.Resources_Icon = new Image?[Slots];
        b.Resources_Text = new Text?[Slots];
        for (var k = 0; k < Slots; k++)
        {
            var slot = UiFactory.Node(world, banner.Transform, "Reward Slot " + (k + 1), centre, new Vector2(110f, 110f));
            var icon = UiFactory.Node(world, slot.Transform, "Icon", centre + new Vector2(0f, -15f), new Vector2(56f, 56f)).AddComponent<Image>();
            var amount = UiFactory.Label(world, slot.Transform, "Amount", "", centre + new Vector2(0f, 35f), new Vector2(110f, 32f), 26f);
            amount.Bold = true;
            b.Resources_Object[k] = slot;
            b.Resources_RecTransform[k] = slot.Transform;
            b.Resources_Icon[k] = icon;
            b.Resources_Text[k] = amount;
        }
        var button = UiFactory.Button(world, banner.Transform, "Collect Reward", "COLLECT", centre + new Vector2(0f, 95f), new Vector2(200f, 50f), Collect_Colour, Controls.Confirm);
        button.OnClick.Add(collect);
        layer.Back = button;
        // Named, so the keys come onto COLLECT and, once it is pressed, go back to what opened the banner.
        layer.First = button;
        canvas.SetActive(false);
    }
}
