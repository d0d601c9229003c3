using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Short notices over every screen, near the bottom edge, each for a few seconds: a gamepad
/// plugged in or out (the host names the pad it reads in the input), a screenshot saved or not, a
/// damaged settings file replaced by the defaults, a saved game that could not be read as it was, an
/// outside page that would not open.
/// They take neither the pointer nor the keys, stay up across a change of scene, and fade out; the
/// newest is at the bottom, and a fourth pushes the oldest away.
/// </summary>
public sealed class ScreenNotices : IScreenOverlay
{
    public const float Seconds = 3.5f;
    const float FadeSeconds = 0.5f;
    const int MaxShown = 3;
    const float FontSize = 24f;
    const float LineHeight = 50f;
    static readonly Vector2 Bottom = new(ReferenceFrame.Width / 2f, ReferenceFrame.Height - 34f);
    static readonly Color4 Backing = new(0.07f, 0.05f, 0.12f, 0.96f);
    static readonly Color4 Rim = new(1f, 0.83f, 0.3f, 0.9f);
    static readonly Color4 Ink = new(0.96f, 0.94f, 1f);

    readonly string[] _texts = new string[MaxShown];
    readonly double[] _until = new double[MaxShown];
    int _count;
    double _now;
    bool _padSeen;
    bool _profileTold;
    string? _pad;

    public bool IsShowing => _count > 0;
    public bool TakesInput => false;

    /// <summary>The notices of this world's game, if it has them.</summary>
    public static ScreenNotices? Of(World world) => world.Overlays.Find<ScreenNotices>();

    /// <summary>What is showing, oldest first.</summary>
    public IEnumerable<string> Showing
    {
        get
        {
            for (var i = 0; i < _count; i++) yield return _texts[i];
        }
    }

    /// <summary>How long a word about the saved game stays up: it comes with the first screen, when a player may not be looking yet.</summary>
    public const float Profile_Seconds = 8f;

    /// <summary>Shows a notice from now on for <see cref="Seconds"/>, or as long as asked.</summary>
    public void Show(string text, float seconds = Seconds)
    {
        if (_count == MaxShown) Drop(0);
        _texts[_count] = text;
        _until[_count] = _now + seconds;
        _count++;
    }

    public void Watch(World world)
    {
        _now = world.Time.UnscaledTime;
        for (var i = _count - 1; i >= 0; i--)
            if (_until[i] <= _now) Drop(i);
        Watch_Gamepad(world);
        if (!_profileTold)
        {
            _profileTold = true;
            // A player started from the desktop sees no terminal: the first screen says what became of the saved game.
            if (Profile_Notice(world.Store.Recovery) is { } told) Show(told, Profile_Seconds);
            // A run that keeps the profile in memory says why (a fight the menu would not allow, say).
            if (world.Store.InMemoryReason is { } kept) Show(kept, Profile_Seconds);
        }
        if (GameSettings.Current.Load_Notice is { } note)
        {
            GameSettings.Current.Load_Notice = null;
            Show(note);
        }
    }

    /// <summary>A pad that comes or goes while the game runs is told; the one there at the start is not.</summary>
    void Watch_Gamepad(World world)
    {
        var pad = world.Input.Gamepad;
        if (!_padSeen)
        {
            _padSeen = true;
            _pad = pad;
            return;
        }
        if (pad == _pad) return;
        var text = pad == null ? "Gamepad disconnected"
            : string.IsNullOrWhiteSpace(pad) ? "Gamepad connected" : "Gamepad connected: " + pad.Trim();
        if (_pad != null && pad != null) Show("Gamepad disconnected");
        _pad = pad;
        world.Log.Info(text);
        Show(text);
    }

    /// <summary>What the player is told when the saved game could not be opened as it was; null when it could.</summary>
    public static string? Profile_Notice(StoreRecovery recovery) => recovery switch
    {
        StoreRecovery.KeptCopy => "The saved game could not be read: its last good copy was loaded",
        StoreRecovery.Partial => "The saved game was damaged: what could be read of it was kept",
        StoreRecovery.Empty => "The saved game was damaged: a new one starts (the old file is kept)",
        StoreRecovery.NotSaved => "The saved game cannot be written: progress is not kept this run",
        StoreRecovery.InUse => "The saved game is in use by another copy of the game: this run plays on without saving",
        _ => null,
    };

    void Drop(int index)
    {
        for (var i = index; i < _count - 1; i++)
        {
            _texts[i] = _texts[i + 1];
            _until[i] = _until[i + 1];
        }
        _count--;
        _texts[_count] = null!;
    }

    /// <summary>They outlive the scene they were shown over.</summary>
    public void Close() { }

    public void Press(Vector2 point) { }

    public void Keys(InputState input) { }

    public void Draw(DrawList list)
    {
        for (var i = 0; i < _count; i++)
        {
            var fade = (float)Math.Clamp((_until[i] - _now) / FadeSeconds, 0.0, 1.0);
            var centre = Bottom - new Vector2(0f, (_count - 1 - i) * LineHeight);
            var text = _texts[i];
            // No text measure here: a letter of this font is about half its size wide.
            var size = new Vector2(Math.Clamp(text.Length * FontSize * 0.52f + 56f, 260f, ReferenceFrame.Width - 40f), LineHeight - 8f);
            list.AddPanel(centre, size + new Vector2(4f), size.Y / 2f + 2f, Rim.WithAlpha(Rim.A * fade));
            list.AddPanel(centre, size, size.Y / 2f, Backing.WithAlpha(Backing.A * fade));
            list.AddText(text, null, FontSize, false, TextAlign.Center, centre, size, Ink.WithAlpha(fade), false);
        }
    }
}
