/*
 * Runtime's constructor keeps this record, copying the seed and screen size once, while the store,
 * log and wall clock are read through it on each use.
 */
namespace Cloudstep.Engine;

/// <summary>Everything that a run takes from outside before its first frame.</summary>
public sealed record RuntimeOptions
{
    public required string ProductName { get; init; }
    public required string Identifier { get; init; }
    public required IDevice Device { get; init; }
    public required KeyValueStore Store { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public required int Seed { get; init; }
    /// <summary>
    /// Only the starting size, since Step replaces it whenever a snapshot carries its own.
    /// </summary>
    public required Vector2 ScreenSize { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
