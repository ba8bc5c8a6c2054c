/*
 * Turns a mono sample into a stereo reverberation. Three scatterers in a row blur the sound before
 * four echoes take it in and feed one another. The delay lines and dulled carry over between
 * calls, so Answer is called once per sample, in order.
 */
namespace Cloudstep.Content;

/// <summary>Reverberation: four echoes that feed one another, each a little duller every time round.</summary>
internal sealed class Hall
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.5f;
    private const float Scatter = 0.6f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly Echo[] scatterers = [new(113), new(337), new(541)];
    private readonly Echo[] echoes = [new(1153), new(1499), new(1811), new(2269)];
    private Vector4 dulled;

    public Vector2 Answer(float sound)
    {
        foreach (var scatterer in scatterers)
        {
            var late = scatterer.Oldest;
            var fed = sound + (Scatter * late);
            scatterer.Push(fed);
            sound = late - (Scatter * fed);
        }

        dulled = Vector4.Lerp(dulled, new(echoes[0].Oldest, echoes[1].Oldest, echoes[2].Oldest, echoes[3].Oldest), Brightness);
        // Taking half the sum from each keeps the total energy: (1, 0, 0, 0) becomes (0.5, -0.5,
        // -0.5, -0.5). Feedback, being below 1, then makes the echoes die.
        var shared = Vector4.Sum(dulled) / 2;
        for (var i = 0; i < echoes.Length; i++)
        {
            echoes[i].Push(sound + (Feedback * (dulled[i] - shared)));
        }

        return new Vector2(dulled.X - dulled.Z, dulled.Y - dulled.W) / 2;
    }

    private sealed class Echo(int length)
    {
        private readonly float[] samples = new float[length];
        private int place;

        public float Oldest => samples[place];

        public void Push(float sample)
        {
            samples[place] = sample;
            place = place + 1 == samples.Length ? 0 : place + 1;
        }
    }
}
