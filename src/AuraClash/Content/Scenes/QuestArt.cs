using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The drawn pictures of the quest panel and the day timers: the marker, the tick of a finished quest, the tab and the clock.</summary>
public static class QuestArt
{
    /// <summary>The marker of a reward waiting to be claimed: a red badge with an exclamation mark.</summary>
    public static VectorArt Notice(string name) => UiKit.Icon("notice", name);

    /// <summary>The tick over a quest that is done.</summary>
    public static VectorArt Tick(string name) => UiKit.Icon("tick", name);

    /// <summary>The tabs' gold (the kit's tab in it): the chosen tab shows it plain, the other one tinted grey.</summary>
    public static readonly Color4 Tab_Colour = new(1f, 0.86f, 0.52f);

    /// <summary>A clock face.</summary>
    public static VectorArt Clock(string name) => UiKit.Icon("clock", name);
}
