using System.Globalization;
using System.Text.Json;

namespace Furrow.Engine.Services;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Data);

/// <summary>Custom analytics events: recorded in memory and appended as JSON lines to a local file.</summary>
public sealed class AnalyticsLog
{
    private readonly List<AnalyticsEvent> _events = new();
    private readonly CappedAppendFile? _file;

    public AnalyticsLog(string? path = null) => _file = path is null ? null : new CappedAppendFile(path);

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    /// <summary>Culture used when numbers are written into event names.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    public void Send(string name, IDictionary<string, object>? data = null)
    {
        var entry = new AnalyticsEvent(name, new Dictionary<string, object>(data ?? new Dictionary<string, object>()));
        _events.Add(entry);
        _file?.Append(JsonSerializer.Serialize(new { name = entry.Name, data = entry.Data }) + "\n");
    }

    /// <summary>A 32-bit float as the platform writes one: at most seven significant digits, in the culture.</summary>
    public string FloatText(float value) => value.ToString("G7", Culture);
}

/// <summary>Static access to the running engine's analytics.</summary>
public static class Analytics
{
    public static void Send(string name, IDictionary<string, object>? data = null) => Runtime.Current.Analytics.Send(name, data);
    public static string FloatText(float value) => Runtime.Current.Analytics.FloatText(value);
}
