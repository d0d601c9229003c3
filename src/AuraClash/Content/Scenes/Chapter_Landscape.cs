using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// The story map's backdrop follows the page: each chapter shows the land its road crosses, swapped
/// as the arrows turn the pages (a land is read when its chapter is first shown, and the picture
/// changes only when the chapter does).
/// </summary>
public sealed class Chapter_Landscape : Component
{
    public Level_Story_Controller? map;
    public int shown_Chapter = -1;

    ShapeRenderer? _renderer;

    protected override void LateUpdate()
    {
        if (map == null) return;
        var chapter = Math.Clamp(map.number_State_Level, 0, StoryArt.Chapters - 1);
        if (chapter == shown_Chapter) return;
        _renderer ??= GetComponent<ShapeRenderer>();
        if (_renderer == null) return;
        _renderer.Art = StoryArt.Landscape(chapter);
        shown_Chapter = chapter;
    }
}
