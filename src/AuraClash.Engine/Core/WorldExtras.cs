namespace AuraClash.Engine;

/// <summary>
/// What a game keeps per world beside the engine's services (its run's options, its state across
/// scenes), found by type. The engine knows nothing of them; it only hands them on.
/// </summary>
public sealed class WorldExtras
{
    readonly Dictionary<Type, object> _byType = new();

    /// <summary>Keeps <paramref name="extra"/> under its own type, in place of any kept before.</summary>
    public void Add(object extra) => _byType[extra.GetType()] = extra;

    /// <summary>The extra of type <typeparamref name="T"/>, or null when the world has none.</summary>
    public T? Find<T>() where T : class => _byType.TryGetValue(typeof(T), out var extra) ? (T)extra : null;

    /// <summary>The extra of type <typeparamref name="T"/>, made and kept at the first ask.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } found) return found;
        var made = new T();
        _byType[typeof(T)] = made;
        return made;
    }
}
