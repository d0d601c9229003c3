using System.Text;
using System.Text.Json;

namespace AuraClash.Engine;

/// <summary>A component that adds its own fields to the run report (a match, say, adds its clock and its players).</summary>
public interface IReportSource
{
    void WriteReport(Utf8JsonWriter json);
}

/// <summary>The JSON summary a run writes at exit (--report): what ran and how it ended.</summary>
public static class RunReport
{
    public static string Build(World world, long frames, int seed, Action<Utf8JsonWriter, World>? extra = null)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", world.Scenes.ActiveScene);
            json.WriteNumber("frames", frames);
            json.WriteNumber("seed", seed);
            json.WriteNumber("time_scale", world.Time.TimeScale);
            json.WriteNumber("scaled_time", Math.Round(world.Time.Time, 3));
            json.WriteNumber("unscaled_time", Math.Round(world.Time.UnscaledTime, 3));
            json.WriteNumber("objects", world.Objects.Count);
            json.WriteNumber("sounds_played", world.Audio.CommandsQueued);
            extra?.Invoke(json, world);
            for (var i = 0; i < world.Objects.Count; i++)
            {
                var go = world.Objects[i];
                if (!go.ActiveInHierarchy) continue;
                foreach (var c in go.AllComponents)
                    if (c is IReportSource source) source.WriteReport(json);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes the report; a path that cannot be written is logged, never fatal.</summary>
    public static bool Write(string path, World world, long frames, int seed, Action<Utf8JsonWriter, World>? extra = null)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllText(path, Build(world, frames, seed, extra));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            world.Log.Error($"Could not write the report to \"{path}\": {e.Message}");
            return false;
        }
    }
}
