namespace Cloudstep.Tests;

/// <summary>
/// Each seed's random play, played once for all the tests that look at it: one test a seed names the seed that breaks, and
/// another asks what all of them came across together.
/// </summary>
public sealed class SeedPlays
{
    public static readonly IReadOnlyList<int> Seeds = [1, 2, 3, 4, 5, 6];

    private readonly Dictionary<int, SeedPlay> plays = [];

    internal SeedPlay Of(int seed)
    {
        if (!plays.TryGetValue(seed, out var play))
        {
            var sights = new Sights();
            play = new(new Monkey(seed, sights).Play(minutes: 3), sights);
            plays[seed] = play;
        }

        return play;
    }
}

/// <summary>What broke in one seed's play, if anything, and what it came across.</summary>
internal sealed record SeedPlay(string? Fault, Sights Sights);
