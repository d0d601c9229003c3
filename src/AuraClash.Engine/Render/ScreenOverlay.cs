using System.Numerics;

namespace AuraClash.Engine;

/// <summary>
/// Something the game shows over every canvas that is no widget of a scene, such as a full-screen
/// card. While it shows it is drawn last and it owns the pointer and the keys: the scene
/// underneath sees none of them. A scene change closes it. A notice (<see cref="TakesInput"/> false)
/// only tells the player something: it is drawn over everything else and takes nothing.
/// </summary>
public interface IScreenOverlay
{
    bool IsShowing { get; }

    /// <summary>False for a notice: the pointer and the keys go past it, and a screenshot leaves it out.</summary>
    bool TakesInput => true;

    /// <summary>Once every frame, showing or not, before the input is handed out: an overlay that opens on its own looks here.</summary>
    void Watch(World world) { }

    /// <summary>A press at a point of the 1280x720 reference frame (y down) while it shows.</summary>
    void Press(Vector2 point);

    /// <summary>This frame's keys while it shows (what was pressed and let go); nothing behind sees them.</summary>
    void Keys(InputState input);

    /// <summary>The scene it was shown over is going away.</summary>
    void Close();

    /// <summary>Adds its commands to the frame's list; the list's current pass is the overlay's.</summary>
    void Draw(DrawList list);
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

    /// <summary>The first overlay of this type, or null.</summary>
    public T? Find<T>() where T : class, IScreenOverlay
    {
        for (var i = 0; i < _items.Count; i++)
            if (_items[i] is T found) return found;
        return null;
    }

    /// <summary>True while an overlay that holds the pointer and the keys shows (a notice does not count).</summary>
    public bool AnyShowing
    {
        get
        {
            for (var i = 0; i < _items.Count; i++)
                if (_items[i].IsShowing && _items[i].TakesInput) return true;
            return false;
        }
    }

    internal void Watch(World world)
    {
        for (var i = 0; i < _items.Count; i++) _items[i].Watch(world);
    }

    /// <summary>
    /// Runs before the widgets see the input: a press and the keys go to the topmost overlay that
    /// shows, and while one shows they are taken from the scene (a held button lets go without a
    /// click). Returns true when an overlay took them.
    /// </summary>
    internal bool TakeInput(InputState input)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var overlay = _items[i];
            if (!overlay.IsShowing || !overlay.TakesInput) continue;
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

    /// <summary>The overlays that show, back to front, and the notices over them all.</summary>
    internal void Draw(DrawList list)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (!_items[i].IsShowing || !_items[i].TakesInput) continue;
            list.Begin(DrawLayer.Overlay, i);
            _items[i].Draw(list);
        }
        list.Begin_Notices();
        for (var i = 0; i < _items.Count; i++)
        {
            if (!_items[i].IsShowing || _items[i].TakesInput) continue;
            list.Begin(DrawLayer.Overlay, _items.Count + i);
            _items[i].Draw(list);
        }
    }
}
