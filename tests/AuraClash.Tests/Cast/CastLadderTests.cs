/*
 * Checks the cast's data as a whole, reading counts, keys, prices, stats, skills and looks
 * straight from the three rosters. The first class ranks fighters by the number S gives their
 * stats and holds that ranking against shop prices, story chapters and rewards. The second
 * flattens the rosters through Cast, compares looks pairwise or by count, then builds bodies to
 * measure long tops and height. The tests share no state and can run in any order. Many rules are
 * relative, so changing one fighter can fail a check that names another.
 */
using AuraClash.Content;

namespace AuraClash.Tests.Cast;

/// <summary>The cast as a game: the roster's order and prices, the heroes' two ladders, the story's climb, the challengers on top.</summary>
public class CastLadderTests
{
    /// <summary>
    /// One number for a fighter's stats, so that heroes, enemies and challengers can be ranked on
    /// the same scale.
    /// </summary>
    static float S(FighterStats s) => CastStrength.Strength(s);

    [Fact]
    public void The_cast_has_fifty_five_heroes_in_unlock_key_order_seventy_five_enemies_and_two_challengers_all_named_apart()
    {
        Assert.Equal(55, HeroRoster.All.Count);
        Assert.Equal(75, EnemyRoster.All.Count);
        Assert.Equal(2, ChallengerRoster.All.Count);
        // The saved game's own key names, one per hero, in roster order.
        Assert.Equal(HeroRoster.All.Select(h => h.UnlockKey), RosterKeys.All);
        // The comparison above would still pass if both lists repeated the same key, so uniqueness
        // is checked on its own.
        Assert.Equal(55, RosterKeys.All.Distinct().Count());
        // Literal keys pin the saved names on both sides of the change of pattern: up to index 35
        // the number is the index, from 36 it is the index less 35, so 47 gives 12 and 54 gives
        // 19.
        foreach (var (index, key) in new[] { (0, "CHARACTER_0"), (35, "CHARACTER_35"), (36, "CHARACTER_N_1_SandLord_4"), (47, "CHARACTER_N_12_edo_tobi"), (54, "CHARACTER_N_19_Main_Seku_5") })
            Assert.Equal(key, HeroRoster.All[index].UnlockKey);
        // One pair of sets serves all three rosters, so a hero and an enemy with the same name
        // fail too; Add returns false on the second one.
        var assets = new HashSet<string>();
        var names = new HashSet<string>();
        foreach (var (asset, name) in HeroRoster.All.Select(h => (h.AssetName, h.Name))
                     .Concat(EnemyRoster.All.Select(e => (e.AssetName, e.Name)))
                     .Concat(ChallengerRoster.All.Select(c => (c.AssetName, c.Name))))
        {
            Assert.True(assets.Add(asset), asset);
            Assert.True(names.Add(name), name);
            Assert.Matches("^[A-Za-z][A-Za-z ]+$", name);
        }
    }

    /// <summary>
    /// The rows sit where the price changes kind: place 3 is free and 4 costs gold, 13 costs gems
    /// and 14 gold. Place 55 is one past the last hero and must give a zero price, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(4, 30000, 0)]
    [InlineData(6, 0, 2000)]
    [InlineData(12, 0, 3200)]
    [InlineData(13, 0, 3200)]
    [InlineData(14, 60000, 0)]
    [InlineData(16, 60000, 0)]
    [InlineData(53, 350000, 0)]
    [InlineData(54, 0, 20000)]
    [InlineData(55, 0, 0)]
    public void Each_roster_place_has_its_price(int index, int gold, int gem)
    {
        Assert.Equal((gold, gem), HeroRoster.Price(index));
        // Place 55 has no hero to index, so only the price function is checked there.
        if (index < HeroRoster.All.Count) Assert.Equal((gold, gem), HeroRoster.All[index].Price);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("gems")]
    public void A_dearer_hero_is_a_stronger_one_on_each_currencys_ladder(string currency)
    {
        // A price of zero means the hero is not sold in this currency, which drops the starting
        // heroes and those sold for the other one. Place 6, at 0 gold and 2000 gems, stays on the
        // gems ladder only.
        var ladder = Enumerable.Range(0, HeroRoster.All.Count)
            .Select(i => (Hero: HeroRoster.All[i], Price: currency == "gold" ? HeroRoster.Price(i).Gold : HeroRoster.Price(i).Gem))
            .Where(h => h.Price > 0).ToList();
        // On an empty ladder the loops below would pass without comparing anything.
        Assert.True(ladder.Count >= 25);
        // Only strictly dearer heroes are compared, so two at the same price, such as places 12
        // and 13 at 3200 gems, may differ in strength either way.
        foreach (var a in ladder)
            foreach (var b in ladder.Where(b => b.Price > a.Price))
            {
                Assert.True(S(a.Hero.Stats) < S(b.Hero.Stats), $"{a.Hero.Name} ({a.Price}) is not weaker than {b.Hero.Name} ({b.Price})");
                // The power shown to the player is a separate figure from the computed strength,
                // and it must rise with the price as well.
                Assert.True(a.Hero.Stats.CombatPower < b.Hero.Stats.CombatPower, $"{a.Hero.Name} shows more power than {b.Hero.Name}");
            }
        // Every hero for sale is worth more than a starting one.
        var startingBest = HeroRoster.All.Take(HeroRoster.Starting_Heroes).Max(h => S(h.Stats));
        // The bar is the best starting hero, so even the cheapest hero for sale must beat all of
        // them.
        Assert.All(ladder, h => Assert.True(S(h.Hero.Stats) > startingBest, h.Hero.Name));
    }

    [Fact]
    public void The_story_climbs_chapter_by_chapter_and_each_chapters_boss_is_its_strongest()
    {
        // If a chapter has five enemies, chapter 0 holds indices 0 to 4 with its boss at 4, and
        // chapter 1 holds 5 to 9 with its boss at 9. The roster must keep this order, because a
        // chapter is found by position alone.
        const int per = EnemyRoster.Per_Chapter;
        for (var chapter = 0; chapter < 15; chapter++)
        {
            var enemies = EnemyRoster.All.Skip(chapter * per).Take(per).ToArray();
            var boss = enemies[per - 1];
            Assert.True(EnemyRoster.Is_Boss(chapter * per + per - 1));
            // Level 10 of the chapter meets the boss; so does level 9.
            Assert.Equal(chapter * per + per - 1, AuraClash.Scripts.Story_Level_Rules.Enemy_Of(chapter * 10 + 10));
            Assert.All(enemies.Take(per - 1), e => Assert.True(S(e.Stats) < S(boss.Stats), $"{e.Name} outdoes the boss {boss.Name}"));
            if (chapter == 0) continue;
            // The previous chapter's boss is left out by taking one fewer, so a new chapter may
            // open with enemies weaker than the boss just beaten.
            var before = EnemyRoster.All.Skip((chapter - 1) * per).Take(per - 1);
            foreach (var e in enemies)
                Assert.All(before, b => Assert.True(S(b.Stats) < S(e.Stats), $"{e.Name} of chapter {chapter + 1} is not above {b.Name}"));
        }
    }

    [Fact]
    public void The_training_enemies_are_weaker_than_the_starting_heroes_and_the_challengers_are_the_strongest_of_all()
    {
        // The weakest starting hero sets the limit, so whichever one the player picks is stronger
        // than the first five enemies.
        var startingWeakest = HeroRoster.All.Take(HeroRoster.Starting_Heroes).Min(h => S(h.Stats));
        Assert.All(EnemyRoster.All.Take(5), e => Assert.True(S(e.Stats) < startingWeakest, e.Name));
        // Even a story boss with its tenth more attack and health stays below the weaker challenger.
        var othersBest = HeroRoster.All.Select(h => S(h.Stats)).Concat(EnemyRoster.All.Select(e => S(e.Stats) * 1.1f * 1.1f)).Max();
        // The two factors of 1.1 raise an enemy's strength by 1.21 in all. They are applied to all
        // enemies, not just bosses, while heroes count at their plain strength.
        Assert.All(ChallengerRoster.All, c => Assert.True(S(c.Stats) > othersBest, c.Name));
    }

    [Fact]
    public void A_stronger_versus_opponent_pays_more()
    {
        // Once sorted by strength, comparing neighbours is enough to prove the order of the whole
        // list. Equal rewards are allowed, a drop is not.
        var heroes = HeroRoster.All.OrderBy(h => S(h.Stats)).ToArray();
        for (var i = 1; i < heroes.Length; i++)
            Assert.True(heroes[i - 1].Stats.StrengthReward <= heroes[i].Stats.StrengthReward, $"{heroes[i].Name} pays less than the weaker {heroes[i - 1].Name}");
        Assert.All(heroes, h => Assert.InRange(h.Stats.StrengthReward, 0.5f, 4f));
        // The strongest must pay about twice what the weakest does, with 0.01 of slack: if the
        // weakest pays 1, the strongest must pay over 1.99.
        Assert.True(heroes[^1].Stats.StrengthReward > 2f * heroes[0].Stats.StrengthReward - 0.01f);
    }

    [Fact]
    public void Every_skill_kind_and_every_approach_is_used_many_times_and_blades_go_with_swords()
    {
        var kits = HeroRoster.All.Select(h => (h.Kit, h.Look, h.Style))
            .Concat(EnemyRoster.All.Select(e => (e.Kit, e.Look, e.Style)))
            .Concat(ChallengerRoster.All.Select(c => (c.Kit, c.Look, c.Style))).ToArray();
        // Skill 2 comes in all three kinds; the finisher is a beam, a storm of blades or a bomb, never a volley.
        for (var kind = 0; kind <= 2; kind++)
        {
            var k = kind;
            Assert.True(kits.Count(x => x.Kit.Skill_2_Kind == k) >= 10, $"skill 2 of kind {k}");
            // Kind 1 is skipped because no finisher is expected to be a volley, so asking for ten
            // of them would fail.
            if (k != 1) Assert.True(kits.Count(x => x.Kit.Skill_3_Kind == k) >= 10, $"skill 3 of kind {k}");
        }
        for (var approach = 0; approach <= 3; approach++)
        {
            var a = approach;
            Assert.True(kits.Count(x => x.Kit.Skill_2_Phase == a) >= 10, $"approach {a}");
        }
        foreach (var (kit, look, style) in kits)
        {
            var swordSkill = kit.Skill_2.Concat(kit.Skill_3).Any(n => n is "Sword_Wave" or "Blade_Storm");
            // This holds one way only: a sword skill needs a sword in hand, but a sword carrier
            // may have other skills. The check after it holds both ways, so the look's flag must
            // be set for swords and staffs and clear for the rest.
            if (swordSkill) Assert.Equal(Weapon.Sword, style.Carried(look));
            // The slashing chain is for what has an edge or a reach; a claw fights as a fist does.
            Assert.Equal(style.Carried(look) is Weapon.Sword or Weapon.Staff, look.Sword);
        }
        Assert.True(kits.Select(x => x.Kit.Skill_1).Distinct().Count() >= 8);
        Assert.True(kits.SelectMany(x => x.Kit.Skill_2.Concat(x.Kit.Skill_3)).Distinct().Count() >= 20);
    }
}

/// <summary>The cast's looks: made of parts, each fighter its own at a glance.</summary>
public class CastLookTests
{
    /// <summary>
    /// The rosters hold different types, so each entry is cut down to the three values these tests
    /// need.
    /// </summary>
    static IEnumerable<(string Name, FighterLook Look, FighterStyle Style)> Cast() =>
        HeroRoster.All.Select(h => (h.Name, h.Look, h.Style))
            .Concat(EnemyRoster.All.Select(e => (e.Name, e.Look, e.Style)))
            .Concat(ChallengerRoster.All.Select(c => (c.Name, c.Look, c.Style)));

    [Fact]
    public void No_two_fighters_share_a_silhouette_and_its_colours()
    {
        var cast = Cast().ToArray();
        var alike = new List<string>();
        // Starting the inner loop at i + 1 visits each pair once and never sets a fighter against
        // itself. Clashes are gathered first, so one failure lists them all.
        for (var i = 0; i < cast.Length; i++)
            for (var j = i + 1; j < cast.Length; j++)
            {
                var (a, b) = (cast[i], cast[j]);
                if (a.Style.Hair == b.Style.Hair && a.Style.Top == b.Style.Top && a.Look.Hair == b.Look.Hair)
                    alike.Add($"{a.Name} and {b.Name} wear the same hair and top");
                if (a.Look.Hair == b.Look.Hair && a.Look.Outfit == b.Look.Outfit) alike.Add($"{a.Name} and {b.Name} have the same colours");
            }
        Assert.Empty(alike);
    }

    [Fact]
    public void Every_choice_of_hair_top_head_and_weapon_is_worn_by_several_fighters()
    {
        var cast = Cast().ToArray();
        // The choices come from the enums themselves, so a newly added value fails here until
        // enough fighters wear it.
        foreach (var cut in Enum.GetValues<HairCut>()) Assert.True(cast.Count(f => f.Style.Hair == cut) >= 3, cut.ToString());
        foreach (var top in Enum.GetValues<OutfitCut>()) Assert.True(cast.Count(f => f.Style.Top == top) >= 5, top.ToString());
        foreach (var head in Enum.GetValues<HeadShape>()) Assert.True(cast.Count(f => f.Style.Head == head) >= 3, head.ToString());
        foreach (var weapon in Enum.GetValues<Weapon>()) Assert.True(cast.Count(f => f.Style.Carried(f.Look) == weapon) >= 3, weapon.ToString());
        // Trinkets are flags, so one fighter can count towards several. This list is written by
        // hand, and a new trinket is checked only once it is added here.
        foreach (var trinket in new[] { Trinket.Mask, Trinket.Earrings, Trinket.Bracers, Trinket.Scar, Trinket.Beads, Trinket.Horns })
            Assert.True(cast.Count(f => f.Style.Trinkets.HasFlag(trinket)) >= 3, trinket.ToString());
        Assert.True(cast.Count(f => f.Style.Cape != null) >= 5);
        Assert.True(cast.Count(f => f.Style.Scarf != null) >= 5);
        Assert.True(cast.Count(f => f.Style.Sash) >= 3);
        Assert.True(cast.Select(f => f.Look.Aura).Distinct().Count() >= 8);
    }

    [Theory]
    [InlineData(OutfitCut.Coat, "coat_tails")]
    [InlineData(OutfitCut.Robe, "robe_skirt")]
    public void A_long_top_hangs_below_the_hips_and_a_taller_fighter_is_drawn_taller(OutfitCut top, string part)
    {
        // The three bodies share one look, so any difference between them comes from the style.
        var look = HeroRoster.All[0].Look;
        var plain = FighterBody.Build("a", look, new FighterStyle(Top: OutfitCut.Gi));
        var dressed = FighterBody.Build("b", look, new FighterStyle(Top: top));
        var tall = FighterBody.Build("c", look, new FighterStyle(Top: top, Height: 1.15f));
        Assert.DoesNotContain(plain.Parts, p => p.Name == part);
        var skirt = Assert.Single(dressed.Parts, p => p.Name == part);
        // The bounds are measured from the part's own origin, so this is how far the cloth hangs
        // below where it is attached.
        Assert.True(skirt.Art.Bounds.Min.Y < -0.5f);
        var head = Array.Find(dressed.Parts, p => p.Name == "head")!;
        var tallHead = Array.Find(tall.Parts, p => p.Name == "head")!;
        Assert.Equal(head.Pivot.Y * 1.15f, tallHead.Pivot.Y, 3);
        // Height must scale the drawing as well as the joints: a skirt reaching down to -0.6 must
        // reach -0.69 at 1.15.
        Assert.Equal(Assert.Single(tall.Parts, p => p.Name == part).Art.Bounds.Min.Y, skirt.Art.Bounds.Min.Y * 1.15f, 3);
    }
}
