using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Settings;

/// <summary>
/// A case that changes the process's settings or keys: it starts from the defaults and puts them
/// back when it ends, so no other case meets its keys. Keeps a temporary folder for settings files.
/// </summary>
public abstract class SettingsFixture : IDisposable
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("aura-settings-").FullName;
    protected string SettingsPath => Path.Combine(Folder, "settings.json");

    protected SettingsFixture()
    {
        GameSettings.Current = new GameSettings();
        Controls.Reset_Bindings();
    }

    public void Dispose()
    {
        GameSettings.Current = new GameSettings();
        Controls.Reset_Bindings();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

/// <summary>
/// A keyboard and gamepad held by a test, read through the controls table in force each logic
/// frame and handed to the world as the window's input is: what the host sees of a key.
/// </summary>
sealed class TestDevices : IFrameInput
{
    readonly World _world;
    readonly InputFrame _frame;
    readonly InputFeed _feed;
    public readonly DeviceState Held = new();

    public TestDevices(HeadlessHost host)
    {
        _world = host.World;
        var actions = Array.ConvertAll(Controls.All, b => b.Action);
        _frame = new InputFrame(actions);
        _feed = new InputFeed(actions);
        host.Host.Input = this;
    }

    public void BeforeFrame(long frame)
    {
        BindingSampler.Fill(_frame, Controls.All, Controls.Stick, Held);
        _feed.Apply(_frame, _world.Input);
    }
}
