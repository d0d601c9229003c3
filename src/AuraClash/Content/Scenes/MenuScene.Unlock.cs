/*
 * Builds the two modal canvases around unlocking a hero: a question with a confirming and a
 * refusing button, and a full-screen announcement with one button to go on. Unlock_Card creates
 * the component that both serve, then Question and Moment each build a canvas through Modal_Canvas
 * and store in that component the parts that vary. Control returns through the button clicks,
 * which call Confirm, Cancel or End_Moment on the same component.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

public static partial class MenuScene
{
    /// <summary>Over the hero panel, under the settings and the banners.</summary>
    const int Unlock_Card_Order = 6;

    /// <summary>The question before a purchase and the new hero's moment after it, both closed at first.</summary>
    static Hero_Unlock_Card Unlock_Card(World world, Upgrades_Shop menu)
    {
        var holder = world.CreateObject("Hero Unlock");
        var card = holder.AddComponent<Hero_Unlock_Card>();
        card.menu = menu;
        var chime = holder.AddComponent<AudioSource>();
        chime.Clip = world.Assets.Sound(MenuSounds.Unlock_Chime);
        card.chime = chime;
        Question(world, card);
        Moment(world, card);
        return card;
    }

    /// <summary>
    /// The labels start blank and the portrait has no picture, because they depend on the hero
    /// asked about; the references stored in the card are the way to fill them.
    /// </summary>
    static void Question(World world, Hero_Unlock_Card card)
    {
        var (go, root, canvas) = Modal_Canvas(world, "Unlock Question Canvas", 0.7f);
        UiFactory.Panel(world, root, "Board", new Vector2(640f, 360f), new Vector2(620f, 330f), Settings_Board, 24f);
        var portrait = UiFactory.Node(world, root, "Portrait", new Vector2(440f, 330f), new Vector2(150f, 150f)).AddComponent<Image>();
        portrait.RaycastTarget = false;
        card.question_Portrait = portrait;
        var title = UiFactory.Label(world, root, "Title", "", new Vector2(720f, 265f), new Vector2(380f, 44f), 32f);
        title.Bold = true;
        title.Color = Settings_Gold;
        card.question_Title = title;
        card.question_Price = UiFactory.Label(world, root, "Price", "", new Vector2(720f, 325f), new Vector2(380f, 34f), 26f);
        var after = UiFactory.Label(world, root, "After", "", new Vector2(720f, 370f), new Vector2(380f, 30f), 22f);
        after.Color = new Color4(0.8f, 0.78f, 0.9f);
        card.question_After = after;
        // Apart from the UNLOCK behind the card, so a double click there does not answer the question.
        var yes = UiFactory.Button(world, root, "Confirm Unlock", "UNLOCK", new Vector2(530f, 460f), new Vector2(200f, 56f), Ember);
        yes.OnClick.Add(card.Confirm);
        var no = UiFactory.Button(world, root, "Cancel Unlock", "KEEP MY MONEY", new Vector2(760f, 460f), new Vector2(220f, 56f), Steel);
        no.OnClick.Add(card.Cancel);
        // The keys start on the confirming button, while Esc and pad B go to the refusing one, so
        // backing out leads to Cancel.
        canvas.First = yes;
        canvas.Back = no;
        card.question_Canvas = go;
    }

    static void Moment(World world, Hero_Unlock_Card card)
    {
        var (go, root, canvas) = Modal_Canvas(world, "Unlock Moment Canvas", 0.9f);
        var aura = UiFactory.Node(world, root, "Aura", new Vector2(640f, 330f), new Vector2(420f, 420f)).AddComponent<Image>();
        aura.Picture = Aura_Glow;
        aura.RaycastTarget = false;
        card.moment_Aura = aura;
        var portrait = UiFactory.Node(world, root, "Portrait", new Vector2(640f, 330f), new Vector2(240f, 240f)).AddComponent<Image>();
        portrait.RaycastTarget = false;
        card.moment_Portrait = portrait;
        var heading = UiFactory.Label(world, root, "Heading", "NEW HERO", new Vector2(640f, 115f), new Vector2(500f, 60f), 48f);
        heading.Bold = true;
        heading.Color = Settings_Gold;
        var name = UiFactory.Label(world, root, "Name", "", new Vector2(640f, 550f), new Vector2(600f, 50f), 40f);
        name.Bold = true;
        card.moment_Name = name;
        UiFactory.Label(world, root, "Joins", "joins your team", new Vector2(640f, 592f), new Vector2(400f, 30f), 22f).Color = new Color4(0.85f, 0.83f, 0.95f);
        var next = UiFactory.Button(world, root, "Unlock Continue", "CONTINUE", new Vector2(640f, 652f), new Vector2(220f, 52f), Violet);
        next.OnClick.Add(card.End_Moment);
        // One button is both First and Back, so confirming and backing out alike end in
        // End_Moment.
        canvas.First = next;
        canvas.Back = next;
        card.moment_Canvas = go;
    }

    /// <summary>
    /// Order 6 puts the canvas above the top bar's 5, and Modal keeps pointer and keys off the
    /// buttons beneath. The dim value is the black's opacity: 0.7 leaves the menu visible behind
    /// the question, 0.9 nearly hides it.
    /// </summary>
    static (GameObject, Transform, Canvas) Modal_Canvas(World world, string name, float dim)
    {
        var go = world.CreateObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = Unlock_Card_Order;
        canvas.Modal = true;
        UiFactory.Panel(world, go.Transform, "Dim", new Vector2(640f, 360f), new Vector2(1280f, 720f), new Color4(0f, 0f, 0f, dim), 0f);
        go.SetActive(false);
        return (go, go.Transform, canvas);
    }

    /// <summary>Soft rings of light, white so the hero's aura colour tints them.</summary>
    static readonly VectorArt Aura_Glow = Make_Aura_Glow();

    /// <summary>
    /// Runs once, from the field initialiser above. Keep it free of the class's other static
    /// fields: initialisers have no defined order between the files of a partial class, so one
    /// could still be unset here.
    /// </summary>
    static VectorArt Make_Aura_Glow()
    {
        var art = new VectorArt("menu_unlock_aura");
        // Six stacked discs shrink from radius 1 to 0.4 while their alpha climbs from 0.12 to
        // 0.37, so the overlap is brightest in the middle.
        for (var i = 0; i < 6; i++) art.Circle(Vector2.Zero, 1f - i * 0.12f, new Color4(1f, 1f, 1f, 0.12f + i * 0.05f));
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays stand 30 degrees apart; i = 3 gives pi / 2, a ray along the Y axis.
            var a = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            art.Line(dir * 0.55f, dir * 0.98f, 0.05f, new Color4(1f, 1f, 1f, 0.35f));
        }
        return art;
    }
}
