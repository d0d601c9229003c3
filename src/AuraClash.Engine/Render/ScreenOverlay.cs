using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Something the game shows over every canvas that is no widget of a scene, such as a full-screen
/// card. While it shows it is drawn last and it owns the pointer and the keys: the scene
/// underneath sees none of them. A scene change closes it.
/// </summary>
public interface IScreenOverlay
{
    bool IsShowing { get; }

    /// <summary>A press at a point of the 1280x720 reference frame (y down) while it shows.</summary>
    void Press(Vector2 point);

    /// <summary>This frame's keys while it shows (what was pressed and let go); nothing behind sees them.</summary>
    void Keys(InputState input);

    /// <summary>The scene it was shown over is going away.</summary>
    void Close();

    /// <summary>Adds its commands to the frame's list; the list's current pass is the overlay's.</summary>
    void Draw(DrawList list);
}

/// <summary>An overlay that opens itself on a key: it watches the keys while it does not show.</summary>
public interface IScreenOverlayWatch
{
    /// <summary>This frame's keys while no overlay shows; it may open itself, and then takes this frame's input.</summary>
    void Watch(InputState input);
}

/// <summary>The world's overlays, back to front. They stay registered across scenes, but none shows over the next one.</summary>
public sealed class ScreenOverlays
{
    /// <summary>Where the pointer is said to be while an overlay has it: on no widget at all.</summary>
    static readonly Vector2 Nowhere = new(-10000f, -10000f);

    readonly List<IScreenOverlay> _items = new();

    public void Add(IScreenOverlay overlay)
    {
        if (!_items.Contains(overlay)) _items.Add(overlay);
    }

    public void Remove(IScreenOverlay overlay) => _items.Remove(overlay);

    public bool AnyShowing
    {
        get
        {
            for (var i = 0; i < _items.Count; i++)
                if (_items[i].IsShowing) return true;
            return false;
        }
    }

    /// <summary>
    /// Runs before the widgets see the input: a press and the keys go to the topmost overlay that
    /// shows, and while one shows they are taken from the scene (a held button lets go without a
    /// click). Returns true when an overlay took them.
    /// </summary>
    internal bool TakeInput(InputState input)
    {
        if (!AnyShowing)
            for (var i = 0; i < _items.Count; i++)
                if (_items[i] is IScreenOverlayWatch watch) watch.Watch(input);
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var overlay = _items[i];
            if (!overlay.IsShowing) continue;
            if (input.PointerPressed) overlay.Press(input.PointerPosition);
            overlay.Keys(input);
            input.PointerPosition = Nowhere;
            input.PointerDown = false;
            input.PointerPressed = false;
            input.PointerReleased = false;
            input.Swallow_Edges();
            return true;
        }
        return false;
    }

    /// <summary>The scene changes: whatever shows closes with it.</summary>
    internal void Close_All()
    {
        for (var i = 0; i < _items.Count; i++)
            if (_items[i].IsShowing) _items[i].Close();
    }

    internal void Draw(DrawList list)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (!_items[i].IsShowing) continue;
            list.Begin(DrawLayer.Overlay, i);
            _items[i].Draw(list);
        }
    }
}
