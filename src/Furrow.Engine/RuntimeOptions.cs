using Furrow.Engine.Services;
using Furrow.Engine.Storage;

namespace Furrow.Engine;

/// <summary>How a runtime is set up: where it keeps its files and whether errors stop it.</summary>
public sealed class RuntimeOptions
{
    /// <summary>Data folder; null keeps everything in memory (tests).</summary>
    public string? DataFolder { get; init; }

    /// <summary>Tests want a failing handler to fail the test; the game logs it and goes on.</summary>
    public bool RethrowErrors { get; init; }

    public bool EchoLogToConsole { get; init; }
    public int? RandomSeed { get; init; }

    /// <summary>The platform services' settings; null reads them from the data folder.</summary>
    public ServiceSettings? Services { get; init; }

    /// <summary>Most physics steps one frame may run, so a slow frame cannot spiral.</summary>
    public int MaxFixedStepsPerFrame { get; init; } = 8;

    internal PersistedRecord MakeRecord(LogBook log) =>
        DataFolder is null ? new PersistedRecord() : new PersistedRecord(Path.Combine(DataFolder, "prefs.json"), log.Write);

    internal LogBook MakeLog() => new(DataFolder is null ? null : Path.Combine(DataFolder, "furrow.log"), EchoLogToConsole);

    internal AnalyticsLog MakeAnalytics() => new(DataFolder is null ? null : Path.Combine(DataFolder, "analytics.jsonl"));
}
