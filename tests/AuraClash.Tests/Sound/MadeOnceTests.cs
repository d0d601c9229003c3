using AuraClash.Content;

namespace AuraClash.Tests.Sound;

/// <summary>The process-wide cache of skill designs, art and synthesised sounds.</summary>
public class MadeOnceTests
{
    [Fact]
    public void Each_name_is_made_once_however_many_worlds_ask_at_once()
    {
        var cache = new Made_Once<object>();
        var makes = new int[1];
        var got = new object[64];
        Parallel.For(0, got.Length, i => got[i] = cache.Get("name " + i % 4, makes, m =>
        {
            Interlocked.Increment(ref m[0]);
            Thread.Sleep(1); // widen the window in which a second ask could slip in
            return new object();
        }));

        Assert.Equal(4, makes[0]);
        for (var i = 0; i < got.Length; i++) Assert.Same(got[i % 4], got[i]);
        Assert.NotSame(got[0], got[1]);
    }
}
