using System.Text.RegularExpressions;

namespace AuraClash.Engine;

/// <summary>
/// The art folder: drawings by id ("fighter/head_round" is the file fighter/head_round.svg under
/// the folder), each read and checked once. An id is lower-case words and slashes, so it can name
/// nothing outside the folder, and a file that links elsewhere (a symbolic link out of the folder)
/// is refused too. A missing or damaged drawing is named in the log once and then drawn as a
/// plain silhouette of its part.
/// </summary>
public sealed partial class DrawingLibrary
{
    readonly Dictionary<string, DrawingSheet?> _sheets = new(StringComparer.Ordinal);
    readonly Dictionary<string, Drawing> _drawings = new(StringComparer.Ordinal);
    readonly List<string> _problems = new();
    readonly string _root;
    // One library serves every world of the process (tests run worlds side by side): reads are cached under this.
    readonly Lock _gate = new();

    public DrawingLibrary(string root, GameLog? log = null)
    {
        _root = Path.GetFullPath(root);
        Log = log;
    }

    /// <summary>Where the game's own drawings are: the Art folder beside the program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Art");

    public string Root => _root;
    public GameLog? Log { get; set; }

    /// <summary>What went wrong with drawings so far, one line each, as the log has it.</summary>
    public IReadOnlyList<string> Problems => _problems;

    [GeneratedRegex("^[a-z0-9_]+(/[a-z0-9_]+)*$")]
    private static partial Regex IdPattern();

    public static bool IsValidId(string id) => id.Length <= 200 && IdPattern().IsMatch(id);

    public bool Exists(string id) => Sheet(id) != null;

    /// <summary>The checked drawing of that id, or null (logged once) when it is missing or damaged.</summary>
    public DrawingSheet? Sheet(string id)
    {
        lock (_gate) return Sheet_Locked(id);
    }

    DrawingSheet? Sheet_Locked(string id)
    {
        if (_sheets.TryGetValue(id, out var known)) return known;
        DrawingSheet? sheet = null;
        try
        {
            sheet = DrawingSheet.Parse(id, Read(id));
        }
        catch (DrawingDamagedException e)
        {
            Problem($"drawing '{id}' is damaged ({e.Message})");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Problem($"drawing '{id}' is missing (no {id}.svg in the art folder)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Problem($"drawing '{id}' cannot be read ({e.Message})");
        }
        _sheets[id] = sheet;
        return sheet;
    }

    /// <summary>
    /// The drawing of that id filled from <paramref name="slots"/>, one object for each id and set of
    /// colours. Its box comes from the file; for a missing or damaged one <paramref name="fallbackMin"/>
    /// and <paramref name="fallbackMax"/> give the size of the silhouette drawn instead, in <paramref name="silhouette"/>.
    /// </summary>
    public Drawing Drawing(string id, ColourSlots slots, System.Numerics.Vector2 fallbackMin, System.Numerics.Vector2 fallbackMax, Color4 silhouette)
    {
        var key = id + "|" + slots.Key;
        lock (_gate)
        {
            if (_drawings.TryGetValue(key, out var known)) return known;
            var made = new Drawing(id, slots, Sheet_Locked(id), fallbackMin, fallbackMax, silhouette);
            _drawings[key] = made;
            return made;
        }
    }

    string Read(string id)
    {
        if (!IsValidId(id)) throw new DrawingDamagedException("its id is not a name of the art folder");
        var path = Path.GetFullPath(Path.Combine(_root, id + ".svg"));
        if (!Inside(path)) throw new DrawingDamagedException("it lies outside the art folder");
        var file = new FileInfo(path);
        if (!file.Exists) throw new FileNotFoundException();
        if (file.LinkTarget != null)
        {
            var target = file.ResolveLinkTarget(returnFinalTarget: true);
            if (target == null || !Inside(Path.GetFullPath(target.FullName))) throw new DrawingDamagedException("it links outside the art folder");
        }
        if (file.Length > DrawingSheet.MaxBytes) throw new DrawingDamagedException($"larger than {DrawingSheet.MaxBytes / 1024} KB");
        return File.ReadAllText(path);
    }

    bool Inside(string path) => path.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    void Problem(string what)
    {
        var line = what + "; its part is drawn as a plain silhouette";
        _problems.Add(line);
        Log?.Warn(line);
    }
}
