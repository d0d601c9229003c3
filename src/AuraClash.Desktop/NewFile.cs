using System.Globalization;

namespace AuraClash.Desktop;

/// <summary>A file written under a name no file has yet, so that nothing already there is ever replaced.</summary>
static class NewFile
{
    /// <summary>How many taken names are stepped over before the folder counts as full of them.</summary>
    const int MostTries = 1000;

    /// <summary>stem.ext, then stem-2.ext, stem-3.ext and on.</summary>
    public static IEnumerable<string> Names(string stem, string extension)
    {
        yield return stem + extension;
        for (var n = 2; ; n++) yield return stem + "-" + n.ToString(CultureInfo.InvariantCulture) + extension;
    }

    /// <summary>
    /// Writes <paramref name="content"/> into <paramref name="folder"/> (made when missing) under the
    /// first of <paramref name="names"/> that is free, and returns its path; the folder's problem goes
    /// out as an exception. <paramref name="what"/> names the files in the message of a folder that
    /// holds every name already.
    /// </summary>
    public static string Write(string folder, IEnumerable<string> names, ReadOnlySpan<byte> content, string what)
    {
        Directory.CreateDirectory(folder);
        var tries = 0;
        foreach (var name in names)
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path) || Directory.Exists(path))
            {
                if (++tries >= MostTries) break;
                continue;
            }
            FileStream file;
            try
            {
                // CreateNew: another program that took the name meanwhile keeps its file.
                file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                if (++tries >= MostTries) break;
                continue;
            }
            try
            {
                using (file) file.Write(content);
                return path;
            }
            catch (Exception)
            {
                // A disk that filled up leaves no half file behind.
                try { File.Delete(path); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
                throw;
            }
        }
        throw new IOException($"{folder} already holds {MostTries} {what}");
    }
}
