namespace Cloudstep.Tools;

/// <summary>Counts what random play came across, which tells how much a run without a failure is worth.</summary>
internal sealed class Sights
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => counts.Keys;

    public void Add(string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    public override string ToString() => string.Join(", ", counts.Select(sight => $"{sight.Key} x{sight.Value}"));
}
