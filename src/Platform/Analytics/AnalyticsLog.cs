using System.Text;
using System.Text.Json;
using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.Analytics;

/// <summary>
/// Where the desktop's analytics services deliver: one JSON object a line in <see cref="FileName"/> in
/// the data folder, {"service", "name", "parameters"}. Any thread may write; a line that cannot be
/// written is logged and dropped, never thrown at the reporter.
/// </summary>
public sealed class AnalyticsLog : Asset
{
    public const string FileName = "analytics.jsonl";
    public const string DefaultId = "platform.analytics-log";

    private static readonly UTF8Encoding NoByteOrderMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();

    public AnalyticsLog(string dataFolder) => FilePath = Path.Combine(dataFolder, FileName);

    public string FilePath { get; }

    /// <summary>The host's log file, made the first time with <paramref name="dataFolder"/>.</summary>
    public static AnalyticsLog GetDefault(EngineHost host, string dataFolder) =>
        HostClients.GetOrAdd(host, DefaultId, () => new AnalyticsLog(dataFolder));

    public void Append(string service, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var line = Line(service, name, parameters);
        try
        {
            lock (_gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                File.AppendAllText(FilePath, line + "\n", NoByteOrderMark);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Host.Log.Error($"Analytics: could not write \"{name}\" to {FilePath}: {e.Message}");
        }
    }

    /// <summary>The JSON text of one event, without the line break.</summary>
    public static string Line(string service, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                if (!parameter.IsNumber) json.WriteString(parameter.Name, parameter.Text);
                else if (double.IsFinite(parameter.Number)) json.WriteNumber(parameter.Name, parameter.Number);
                else json.WriteNull(parameter.Name);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
