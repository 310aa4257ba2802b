namespace Ombrasel.Engine;

/// <summary>What a boot needs to know about the machine it runs on.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where saves and logs go.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder that holds <c>Resources</c>.</summary>
    public string ApplicationDirectory { get; init; } = AppContext.BaseDirectory;

    /// <summary>What relative paths are relative to.</summary>
    public string WorkingDirectory { get; init; } = Environment.CurrentDirectory;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Reads a deployment setting; by default from the environment.</summary>
    public Func<string, string?> Setting { get; init; } = Environment.GetEnvironmentVariable;

    /// <summary>Hears every log line as it is written.</summary>
    public Action<LogLevel, string>? LogListener { get; init; }
}
