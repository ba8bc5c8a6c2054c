namespace Cloudstep.Content;

/// <summary>The colours of one painted sky and of the islands in it.</summary>
/// <param name="Zenith">The top of the sky.</param>
/// <param name="Middle">The sky behind the islands.</param>
/// <param name="Horizon">The sky where it meets the clouds.</param>
/// <param name="Cloud">The lit side of a cloud.</param>
/// <param name="Cap">The top of an island.</param>
/// <param name="Lip">The side of that top.</param>
/// <param name="Rock">What hangs below it.</param>
/// <param name="HasStars">Whether it is dark enough for stars, and for a moon in place of the sun.</param>
internal sealed record PostcardPalette(
    Color Zenith, Color Middle, Color Horizon, Color Cloud, Color Cap, Color Lip, Color Rock, bool HasStars)
{
    public static readonly PostcardPalette Noon = Of(0x2F8FEA, 0x7FD0FB, 0xFFF1D2, 0xFFFFFF, 0x9BE35A, 0x4FB548, 0xDD9A5F);
    public static readonly PostcardPalette Dawn = Of(0x5E9DF0, 0xFFC9C2, 0xFFE9AE, 0xFFF8F0, 0xA9E562, 0x56B74E, 0xDB9468);
    public static readonly PostcardPalette Dusk = Of(0x23307F, 0x6F7FDD, 0xFFC2D9, 0xF0E8FF, 0xFAFDFF, 0xB5DDF7, 0x7585C4, hasStars: true);
    public static readonly PostcardPalette Embers =
        Of(0x241A52, 0x93407F, 0xFFA45C, 0xFFC9A6, 0xF7B954, 0xD9773A, 0x6E4868, hasStars: true);

    /// <summary>The shaded side of a cloud.</summary>
    public Color CloudShade => Color.Mix(Cloud, Middle, 0.55f);

    /// <summary>The same islands, far away in the haze.</summary>
    internal PostcardPalette Distant => this with { Cap = Hazy(Cap), Lip = Hazy(Lip), Rock = Hazy(Rock) };

    private static PostcardPalette Of(
        uint zenith, uint middle, uint horizon, uint cloud, uint cap, uint lip, uint rock, bool hasStars = false) =>
        new(Color.Hex(zenith), Color.Hex(middle), Color.Hex(horizon), Color.Hex(cloud), Color.Hex(cap), Color.Hex(lip), Color.Hex(rock),
            hasStars);

    private Color Hazy(Color color) => Color.Mix(color, Middle, 0.55f);
}
