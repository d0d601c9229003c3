using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The cast gallery ("--scene Gallery"): every fighter of the game standing in its preview, ten to a
/// page, with its name, index and record values; the arrows (keys, or the buttons under the pointer)
/// turn the pages and Confirm plays the next move on every fighter of the page. A screenshot of a page
/// is a contact sheet of the cast. The last page shows the four arenas.
/// </summary>
public static class GalleryScene
{
    public const string Name = GameScenes.Gallery;
    public static readonly SceneDefinition Definition = new(Name, Build);

    public const int Columns = 5, Rows = 2;
    const float Cell_Width = 17.7f / Columns;
    static readonly float[] Row_Hips = { 2.05f, -2.75f };
    /// <summary>Each arena's view on the arenas' page, at 16:9.</summary>
    static readonly Vector2 Arena_View = new(544f, 272f);
    /// <summary>World units to reference pixels at the gallery's camera (size 5, centred on the origin).</summary>
    const float Pixels_Per_Unit = 72f;

    static void Build(World world)
    {
        UiFactory.Main_Camera(world, new Vector3(0f, 0f, -10f), 5f, new Color4(0.11f, 0.12f, 0.17f));

        var canvasObject = world.CreateObject("Gallery Canvas");
        canvasObject.Tag = Name;
        // The arrows turn the pages here and Enter plays the next move, so the buttons take no focus.
        canvasObject.AddComponent<Canvas>().Focusable = false;
        var root = canvasObject.Transform;
        var board = canvasObject.AddComponent<Gallery_Board>();
        board.title = UiFactory.Label(world, root, "Title", "", new Vector2(600f, 24f), new Vector2(880f, 36f), 21f);
        board.title.Bold = true;
        var count = Columns * Rows;
        board.stands = new Vector3[count];
        board.icons = new ShapeRenderer[count];
        board.names = new Text[count];
        board.values = new Text[count];
        for (var k = 0; k < count; k++)
        {
            var centre = Cell_Centre(k);
            board.stands[k] = new Vector3(centre, 0f);
            var icon = world.CreateObject("Icon " + k);
            icon.Transform.Position = new Vector3(centre.X - Cell_Width * 0.36f, centre.Y + 1.05f, 0f);
            icon.Transform.LocalScale = new Vector3(0.34f, 0.34f, 1f);
            board.icons[k] = icon.AddComponent<ShapeRenderer>();
            board.icons[k].SortingOrder = 8;
            var under = Pixel(centre + new Vector2(0f, -1.2f * 1.0f));
            board.names[k] = UiFactory.Label(world, root, "Name " + k, "", under + new Vector2(0f, 14f), new Vector2(250f, 24f), Gallery_Board.Name_Size);
            board.names[k].Bold = true;
            board.values[k] = UiFactory.Label(world, root, "Values " + k, "", under + new Vector2(0f, 52f), new Vector2(250f, 54f), 13f);
        }
        // The last page: the four arenas, two by two, each as a fight at rest frames it.
        var arenas = ArenaBackgrounds.Looks;
        board.arenas = new Image[arenas.Length];
        board.arena_Names = new Text[arenas.Length];
        for (var a = 0; a < arenas.Length; a++)
        {
            var centre = new Vector2(a % 2 == 0 ? 335f : 945f, a < 2 ? 218f : 532f);
            var view = UiFactory.Node(world, root, "Arena " + a, centre, Arena_View).AddComponent<Image>();
            view.Picture = ArenaBackgrounds.Overview(arenas[a]);
            view.ClipToRect = true;
            view.RaycastTarget = false;
            view.Enabled = false;
            board.arenas[a] = view;
            board.arena_Names[a] = UiFactory.Label(world, root, "Arena Name " + a, "", centre + new Vector2(0f, Arena_View.Y / 2f + 16f), new Vector2(400f, 26f), Gallery_Board.Name_Size);
            board.arena_Names[a].Bold = true;
        }
        var grey = new Color4(0.3f, 0.32f, 0.42f, 0.95f);
        UiFactory.Button(world, root, "Back", "<", new Vector2(40f, 24f), new Vector2(60f, 40f), grey).OnClick.Add(board.Previous_Page);
        UiFactory.Button(world, root, "Next", ">", new Vector2(110f, 24f), new Vector2(60f, 40f), grey).OnClick.Add(board.Next_Page);
        // Esc and pad B leave the gallery for the menu; the arrows stay with the pages.
        var home = UiFactory.Button(world, root, "Back To Menu", "Menu", new Vector2(1012f, 24f), new Vector2(76f, 40f), grey);
        home.OnClick.Add(canvasObject.AddComponent<UIButton>().ReturnHome);
        canvasObject.GetComponent<Canvas>()!.Back = home;
        UiFactory.Button(world, root, "Move", "Next move", new Vector2(1150f, 24f), new Vector2(170f, 40f), new Color4(0.6f, 0.35f, 0.15f, 0.95f), Controls.Confirm)
            .OnClick.Add(board.Next_Move);
    }

    /// <summary>Where the hips of the figure in place <paramref name="k"/> stand (row by row, left to right).</summary>
    public static Vector2 Cell_Centre(int k) =>
        new(-8.85f + Cell_Width * (k % Columns + 0.5f), Row_Hips[k / Columns]);

    static Vector2 Pixel(Vector2 world) => new(640f + world.X * Pixels_Per_Unit, 360f - world.Y * Pixels_Per_Unit);
}
