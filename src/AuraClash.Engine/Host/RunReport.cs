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
    public static string Build(World world, long frames, int seed, Action<Utf8JsonWriter, World>? extra = null) =>
        Encoding.UTF8.GetString(Bytes(world, frames, seed, extra));

    /// <summary>The report as the UTF-8 bytes of its file.</summary>
    public static byte[] Bytes(World world, long frames, int seed, Action<Utf8JsonWriter, World>? extra = null)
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
            WriteSoundLog(json, world.Audio);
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
        return buffer.ToArray();
    }

    /// <summary>Which sounds were asked for, when: "frame kind clip", one line each (only when the run kept its sound log).</summary>
    static void WriteSoundLog(Utf8JsonWriter json, AudioSystem audio)
    {
        var log = audio.Log;
        if (log.Count == 0) return;
        json.WriteStartArray("sound_log");
        for (var i = 0; i < log.Count; i++)
        {
            var line = log[i];
            json.WriteStringValue($"{line.Frame} {line.Kind} {line.Clip}");
        }
        json.WriteEndArray();
    }
}
