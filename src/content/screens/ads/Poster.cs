namespace Cloudstep.Content;

/// <summary>What one house ad says and shows: a world of the course, and a tip that helps there.</summary>
public sealed record Poster(Postcard Picture, Tone Tone, string Headline, string Tip)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new(Postcard.Meadow, Tone.Green, "Meadow Isles", "Jump at a ledge with a bright lip, and your hands will do the rest."),
        new(Postcard.Frostglass, Tone.Blue, "Frostglass Peaks", "Glass gives way under your feet, but it comes back. Keep moving!"),
        new(Postcard.Clockworks, Tone.Coral, "Ember Clockworks", "Not sure of a landing? Your shadow always lies straight below you."),
    ];
}
