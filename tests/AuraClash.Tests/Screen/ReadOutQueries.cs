using AuraClash.Engine;

namespace AuraClash.Tests.Screen;

/// <summary>Reads a captioned figure off the screen: the text drawn on the caption's line, to its right.</summary>
static class ReadOutQueries
{
    public static string? ValueBeside(this DrawList list, string caption)
    {
        var texts = list.OfKind(DrawKind.Text);
        var label = texts.FirstOrDefault(c => c.String == caption);
        if (label.String == null) return null;
        var values = texts.Where(c => c.Centre.Y == label.Centre.Y && c.Centre.X > label.Centre.X).ToList();
        return values.Count == 1 ? values[0].String : null;
    }
}
