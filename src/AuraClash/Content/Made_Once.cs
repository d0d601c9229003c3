namespace AuraClash.Content;

/// <summary>
/// Things made once per process by name and shared, read only, by every copy in every world: the
/// designs and art of the skill objects, the synthesised sounds. Safe to ask from several worlds at once.
/// </summary>
public sealed class Made_Once<T>
{
    readonly Dictionary<string, T> _made = new(StringComparer.Ordinal);
    readonly Lock _gate = new();

    /// <summary>The thing made for <paramref name="name"/>; the first ask makes it from <paramref name="source"/>.</summary>
    public T Get<TSource>(string name, TSource source, Func<TSource, T> make)
    {
        lock (_gate)
        {
            if (!_made.TryGetValue(name, out var made))
            {
                made = make(source);
                _made[name] = made;
            }
            return made;
        }
    }
}
