/*
 * Interpolating a colour into a string must give its four channels in order, with alpha last.
 */
namespace Cloudstep.Engine.Tests;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_can_be_written_into_a_message() => Assert.Equal("(1, 0, 0, 0.5)", $"{Color.Red.WithAlpha(0.5f)}");
}
