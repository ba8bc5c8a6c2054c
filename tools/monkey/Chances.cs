namespace Cloudstep.Tools;

/// <summary>The monkey's draws. They are its own, so that they take nothing from the game's dice.</summary>
internal static class Chances
{
    extension(Random chance)
    {
        public bool OneIn(int cases) => chance.Next(cases) == 0;

        public float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

        public T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
    }
}
