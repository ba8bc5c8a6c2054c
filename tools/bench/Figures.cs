using System.Text.Json;

namespace Cloudstep.Tools;

/// <summary>What has been measured, under its JSON keys. Each figure is printed as it comes.</summary>
internal sealed class Figures
{
    public static JsonSerializerOptions Layout { get; } = new() { WriteIndented = true };

    public OrderedDictionary<string, double> All { get; } = [];

    public void Add(string key, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{key,-40} {All[key] = Math.Round(value, 3),10}"));
}
