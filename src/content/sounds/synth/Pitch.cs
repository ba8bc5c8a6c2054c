namespace Cloudstep.Content;

/// <summary>Notes by name: a letter and an octave, as in "C4". Everything is in C major, so there are no sharps or flats.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const float LowestC = 16.3516f;

    public static float Hertz(string note) => LowestC * MathF.Pow(2, note[1] - '0' + (Semitones.IndexOf(note[0]) / 12f));
}
