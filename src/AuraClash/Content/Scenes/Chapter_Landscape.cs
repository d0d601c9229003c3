using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The story map's backdrop follows the page: each chapter shows the land its road crosses, swapped
/// as the arrows turn the pages (a land is read when its chapter is first shown, and the picture
/// changes only when the chapter does). Off the map (the tournament's bracket, a level's panel) the
/// road and its empty level stones would only confuse what is drawn over them: the backdrop is then
/// the dusk hills of the menu's painting, dimmed so the bracket's lines read.
/// </summary>
public sealed class Chapter_Landscape : Component
{
    /// <summary>The menu's painting is drawn for the menu's nearer camera: enlarged by this it covers the map's view.</summary>
    public const float Hills_Scale = 1.4f;
    public static readonly Color4 Hills_Tint = new(0.55f, 0.55f, 0.62f);
    /// <summary>What <see cref="shown_Chapter"/> holds while the hills are shown.</summary>
    public const int Hills = -2;

    public Level_Story_Controller? map;
    public int shown_Chapter = -1;

    ShapeRenderer? _renderer;

    protected override void LateUpdate()
    {
        if (map == null) return;
        var onMap = map.level_Ui_Bg == null || map.level_Ui_Bg.ActiveSelf;
        var chapter = onMap ? Math.Clamp(map.number_State_Level, 0, StoryArt.Chapters - 1) : Hills;
        if (chapter == shown_Chapter) return;
        _renderer ??= GetComponent<ShapeRenderer>();
        if (_renderer == null) return;
        _renderer.Art = onMap ? StoryArt.Landscape(chapter) : MenuArt.Backdrop();
        _renderer.Scale = onMap ? 1f : Hills_Scale;
        _renderer.Tint = onMap ? Color4.White : Hills_Tint;
        shown_Chapter = chapter;
    }
}
