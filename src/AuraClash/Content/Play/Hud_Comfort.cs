using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// The fight's heads-up display as the comfort settings ask: its corner groups and clock drawn at
/// the interface scale (each grows from its own edge of the screen, so nothing leaves it), and the
/// health bars in the colours chosen. It looks again only when the settings change.
/// </summary>
public sealed class Hud_Comfort : Component
{
    /// <summary>Groups placed at their anchor (a top corner, the top middle); their widgets hang under them.</summary>
    public Transform[] groups = Array.Empty<Transform>();
    public Slider? player_Bar, boss_Bar;

    int _shown = -1;

    /// <summary>The player's bar and the opponent's: green and red, or blue and orange, which every kind of colour vision tells apart.</summary>
    public static Color4 Bar_Colour(bool player, HealthBarColours colours) => colours == HealthBarColours.Colour_Blind_Safe
        ? player ? new Color4(0.2f, 0.55f, 1f) : new Color4(1f, 0.62f, 0.1f)
        : player ? new Color4(0.25f, 0.9f, 0.35f) : new Color4(0.95f, 0.3f, 0.25f);

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (_shown != GameSettings.Current.Version) Apply();
    }

    void Apply()
    {
        var settings = GameSettings.Current;
        _shown = settings.Version;
        var scale = settings.Interface_Scale / 100f;
        foreach (var group in groups) group.LocalScale = new Vector3(scale, scale, 1f);
        if (player_Bar != null) player_Bar.FillColor = Bar_Colour(true, settings.Health_Bars);
        if (boss_Bar != null) boss_Bar.FillColor = Bar_Colour(false, settings.Health_Bars);
    }
}
