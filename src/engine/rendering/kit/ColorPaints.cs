/*
 * Starts a paint chain from a bare colour: each method converts the colour to a Paint and calls
 * the Paint method of the same name. The result is a Paint, so the next call in the chain goes to
 * Paint itself. Defaults written here are passed on explicitly and so decide the first call.
 */
namespace Cloudstep.Engine;

/// <summary>Lets a chain of <see cref="Paint"/> methods start from a plain colour.</summary>
public static class ColorPaints
{
    extension(Color color)
    {
        public Paint Topped(Color top) => ((Paint)color).Topped(top);

        public Paint Lipped(Color lip) => ((Paint)color).Lipped(lip);

        public Paint FadingTo(Color foot) => ((Paint)color).FadingTo(foot);

        public Paint Grounded(float shade = 0.25f) => ((Paint)color).Grounded(shade);

        public Paint Varied(float amount = 0.06f) => ((Paint)color).Varied(amount);

        public Paint Glowing(float amount = 1) => ((Paint)color).Glowing(amount);

        public Paint Smooth() => ((Paint)color).Smooth();

        public Paint Striped(Color other) => ((Paint)color).Striped(other);

        public Paint Banded(Color other) => ((Paint)color).Banded(other);

        public Paint Checkered(Color other) => ((Paint)color).Checkered(other);

        public Paint Swaying(float reach = 0.1f, SwayRoot root = SwayRoot.Foot) => ((Paint)color).Swaying(reach, root);
    }
}
