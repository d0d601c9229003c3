using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>One fighter of the gallery: what it is, where its preview lives, and what it is made of.</summary>
public sealed record GalleryEntry(string Kind, int Index, string Preview_Path, FighterLook Look, FighterStyle Style, FighterKit Kit, string Extra);

/// <summary>The whole cast in gallery order: the heroes by roster index, the enemies by enemy index, then the two challengers.</summary>
public static class GalleryCast
{
    public static IReadOnlyList<GalleryEntry> All { get; } = Make();

    static IReadOnlyList<GalleryEntry> Make()
    {
        var all = new List<GalleryEntry>();
        for (var i = 0; i < HeroRoster.All.Count; i++)
        {
            var h = HeroRoster.All[i];
            var (gold, gem) = HeroRoster.Price(i);
            var price = gold > 0 ? gold.ToString("n0") + " gold" : gem > 0 ? gem.ToString("n0") + " gems" : "starting hero";
            all.Add(new GalleryEntry("Hero", i, FighterAssets.Hero_Preview_Prefix + h.AssetName, h.Look, h.Style, h.Kit, price));
        }
        for (var i = 0; i < EnemyRoster.All.Count; i++)
        {
            var e = EnemyRoster.All[i];
            var chapter = "chapter " + (i / EnemyRoster.Per_Chapter + 1) + (EnemyRoster.Is_Boss(i) ? ", boss" : "");
            all.Add(new GalleryEntry("Enemy", i, FighterAssets.Enemy_Preview_Prefix + e.AssetName, e.Look, e.Style, e.Kit, chapter));
        }
        for (var i = 0; i < ChallengerRoster.All.Count; i++)
        {
            var c = ChallengerRoster.All[i];
            all.Add(new GalleryEntry("Challenger", i + 1, ChallengerRoster.Preview_Prefix + ChallengerRoster.Preview_Name(i + 1), c.Look, c.Style, c.Kit, "daily challenge"));
        }
        return all;
    }
}
