using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// Which file a name stands for, whatever way it is written: two names are the same file when their
/// identities are equal. A file that exists is its device and inode (so a link, a hard link or a
/// path through ".." all come to the same); one not made yet is the nearest folder above it that
/// exists, by device and inode, and the rest of the path from there.
/// </summary>
public readonly record struct FileIdentity(long Device, long Inode, string Rest)
{
    /// <summary>More links in a row than this are a loop: the name is taken as it stands.</summary>
    const int MostLinks = 40;

    public static FileIdentity Of(string path)
    {
        string full;
        try { full = FollowLinks(Path.GetFullPath(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new FileIdentity(0, 0, path);
        }
        var rest = "";
        for (var at = full; at != null; at = Path.GetDirectoryName(at))
        {
            if (FileKinds.IdentityOf(at) is { } id) return new FileIdentity(id.Device, id.Inode, rest);
            var name = Path.GetFileName(at);
            rest = rest.Length == 0 ? name : name + "/" + rest;
        }
        return new FileIdentity(0, 0, full);
    }

    /// <summary>
    /// The name a link at the end of the path leads to, link after link, even when its target is not
    /// there yet: a file written through the link would be made there.
    /// </summary>
    static string FollowLinks(string full)
    {
        for (var i = 0; i < MostLinks; i++)
        {
            if (new FileInfo(full).LinkTarget is not { } target) return full;
            full = Path.GetFullPath(target, Path.GetDirectoryName(full) ?? "/");
        }
        return full;
    }
}
