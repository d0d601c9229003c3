using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// Where F12 puts its pictures (the desktop's own word for the pictures folder, else ~/Pictures)
/// and how it names them: by the moment, with a number after it within one second, never over a
/// file that is already there, and with a clear failure for a folder that cannot be made.
/// </summary>
public sealed class PicturesFolderTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-pictures-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    const string Home = "/home/ayla";

    [Theory]
    // The variable wins when it names a folder.
    [InlineData("/data/shots", null, null, "/data/shots")]
    [InlineData("/data/shots/", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", null, "/data/shots")]
    // A relative one, or none, leaves it to the desktop's list of user folders.
    [InlineData("shots", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", null, Home + "/Bilder")]
    [InlineData(null, "# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Images perso\"\n", null, Home + "/Images perso")]
    [InlineData(null, "XDG_PICTURES_DIR=\"/mnt/photos\"", null, "/mnt/photos")]
    [InlineData(null, "  XDG_PICTURES_DIR=$HOME/Pics  ", null, Home + "/Pics")]
    // The list is found under XDG_CONFIG_HOME when that is set.
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/Fotos\"", "/etc/ayla-config", Home + "/Fotos")]
    // The home folder itself is how the desktop says "no such folder"; a line that is not a path is ignored.
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME\"", null, Home + "/Pictures")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$(rm -rf ~)/x\"", null, Home + "/Pictures")]
    [InlineData(null, "XDG_MUSIC_DIR=\"$HOME/Music\"", null, Home + "/Pictures")]
    [InlineData(null, null, null, Home + "/Pictures")]
    public void The_pictures_folder_is_the_variable_else_the_user_dirs_list_else_Pictures_at_home(
        string? variable, string? userDirs, string? configHome, string expected)
    {
        var listAt = Path.Combine(configHome ?? Home + "/.config", "user-dirs.dirs");
        string? Env(string name) => name switch
        {
            "HOME" => Home,
            "XDG_PICTURES_DIR" => variable,
            "XDG_CONFIG_HOME" => configHome,
            _ => null,
        };
        string? Read(string path) => path == listAt ? userDirs : null;

        Assert.Equal(expected, PicturesFolder.Find(Env, Read));
    }

    [Fact]
    public void A_picture_gets_a_name_of_its_own_and_never_replaces_a_file()
    {
        var taken = new DateTime(2026, 12, 24, 10, 0, 0);
        var folder = Path.Combine(_tmp, "new", "Pictures"); // made when missing
        Assert.Equal("aura-clash-2026-12-24-10-00-00.png", PicturesFolder.NameFor(taken));

        var first = PicturesFolder.WriteNew(folder, taken, "one"u8);
        Assert.Equal(Path.Combine(folder, "aura-clash-2026-12-24-10-00-00.png"), first);
        // Someone else's file with the next name stays as it was.
        var theirs = Path.Combine(folder, "aura-clash-2026-12-24-10-00-00-2.png");
        File.WriteAllText(theirs, "theirs");
        var third = PicturesFolder.WriteNew(folder, taken, "two"u8);

        Assert.Equal(Path.Combine(folder, "aura-clash-2026-12-24-10-00-00-3.png"), third);
        Assert.Equal("one", File.ReadAllText(first));
        Assert.Equal("theirs", File.ReadAllText(theirs));
        Assert.Equal("two", File.ReadAllText(third));
        Assert.Equal(3, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_with_the_reason_and_writes_nothing()
    {
        var aFile = Path.Combine(_tmp, "a-file");
        File.WriteAllText(aFile, "kept");
        Assert.ThrowsAny<IOException>(() => PicturesFolder.WriteNew(Path.Combine(aFile, "Pictures"), DateTime.Now, "x"u8));
        Assert.Equal("kept", File.ReadAllText(aFile));
    }
}
