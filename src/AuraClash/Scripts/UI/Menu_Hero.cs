using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The hero who stands on the main menu: the player's chosen hero (the one the profile keeps as last
/// chosen for the story, "PLAYER_1_CHOOSE"), or the first hero of the roster while that one is not owned, breathing on guard in a glow of its
/// own aura's colour, its name at its feet. Only the look: the menu's buttons do not depend on it.
/// </summary>
public sealed class Menu_Hero : Component
{
    /// <summary>How many of the figure's units fill the place's height.</summary>
    public const float Units_Tall = 3f;

    public Transform? figure_Place;
    public Image? aura_Image;
    public Text? name_Text;

    public int shown_Hero = -1;
    public GameObject? preview_Object;

    protected override void Start() => Show(Chosen_Hero(World.Store, World.Store.GetInt(Profile_Keys.Player_1_Choose)));

    /// <summary>The hero to stand on the menu: <paramref name="chosen"/> when it is on the roster and owned, else the first hero.</summary>
    public static int Chosen_Hero(KeyValueStore store, int chosen) =>
        chosen >= 0 && chosen < RosterKeys.All.Length && store.GetInt(RosterKeys.All[chosen]) == 1 ? chosen : 0;

    void Show(int hero)
    {
        var row = HeroRoster.All[hero];
        var path = FighterAssets.Hero_Preview_Prefix + row.AssetName;
        if (figure_Place == null || !World.Assets.TryLoad(path, out var prefab))
        {
            World.Log.Warn("The menu has no preview \"" + path + "\" of hero " + hero + " to stand on it");
            return;
        }
        preview_Object = Preview_Stand.In_Widget(World, prefab, figure_Place, Units_Tall);
        shown_Hero = hero;
        if (aura_Image != null) aura_Image.Picture = MenuArt.Hero_Aura(row.Look.Aura);
        if (name_Text != null) name_Text.Value = row.Name;
    }
}
