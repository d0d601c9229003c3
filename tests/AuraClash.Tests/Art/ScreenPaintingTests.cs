using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Art;

/// <summary>The paintings behind the menu and the story map: each reads, and each fills the whole view it hangs in.</summary>
public sealed class ScreenPaintingTests
{
    // Half the view each camera shows at 16:9, in world units about the painting's pivot.
    static readonly Vector2 Menu_View = new(3.2f * 16f / 9f, 3.2f), Map_View = new(5f * 16f / 9f, 5f);

    public static TheoryData<string, Vector2> Paintings()
    {
        var all = new TheoryData<string, Vector2> { { "menu", Menu_View } };
        for (var chapter = 0; chapter < StoryArt.Chapters; chapter++) all.Add("map " + chapter, Map_View);
        return all;
    }

    [Theory]
    [MemberData(nameof(Paintings))]
    public void A_screen_painting_reads_and_covers_its_whole_view(string which, Vector2 half)
    {
        var art = which == "menu" ? MenuArt.Backdrop() : StoryArt.Landscape(int.Parse(which[4..]));
        var drawing = art.Drawings.Single().Drawing;
        Assert.NotNull(drawing.Sheet);
        Assert.True(drawing.Min.X <= -half.X && drawing.Min.Y <= -half.Y && drawing.Max.X >= half.X && drawing.Max.Y >= half.Y,
            $"{drawing.Id} spans {drawing.Min} to {drawing.Max}, short of the view's {-half} to {half}");
    }

    [Fact]
    public void Every_chapter_has_a_land_of_its_own()
    {
        var ids = Enumerable.Range(0, StoryArt.Chapters).Select(c => StoryArt.Landscape(c).Drawings.Single().Drawing.Id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        var files = ids.Select(id => File.ReadAllText(Path.Combine(DrawingLibrary.DefaultRoot, id + ".svg"))).ToList();
        Assert.Equal(files.Count, files.Distinct().Count());
    }
}
