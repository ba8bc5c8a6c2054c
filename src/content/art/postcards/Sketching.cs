using SkiaSharp;

namespace Cloudstep.Content;

/// <summary>What an illustration needs beyond plain <see cref="Brushwork"/>.</summary>
internal static class Sketching
{
    extension(SKCanvas canvas)
    {
        /// <summary>Draws something about its own origin, at a place, size and tilt.</summary>
        public void Put(float x, float y, float scale, Action<SKCanvas> draw, float degrees = 0)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw(canvas);
            canvas.Restore();
        }

        public void Oval(float x, float y, float across, float up, params Color[] colors) => canvas.Blend(
            FormattableString.Invariant(
                $"M{x - across} {y}a{across} {up} 0 1 1 {2 * across} 0a{across} {up} 0 1 1 {-2 * across} 0Z"), colors);

        public void Disc(float x, float y, float radius, params Color[] colors) => canvas.Blend(Brushwork.Circle(x, y, radius), colors);

        /// <summary>Fills circles as one shape, so that a blend or a transparency runs through them all.</summary>
        public void Puffs(IEnumerable<(float X, float Y, float Radius)> puffs, params Color[] colors) =>
            canvas.Blend(string.Concat(puffs.Select(puff => Brushwork.Circle(puff.X, puff.Y, puff.Radius))), colors);

        public void Halo(float x, float y, float radius, Color color) =>
            canvas.Glow(Brushwork.Circle(x, y, radius), color, new(x, y), radius);
    }
}
