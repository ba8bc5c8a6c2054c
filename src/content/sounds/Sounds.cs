/*
 * Holds each sound as a recipe: a name, a length and a function that fills a Score. Score.Once and
 * Score.Loop wrap that function, so nothing is composed until the clip's samples are asked for. In
 * a recipe, Add places one sound and Run a row of notes, and both use the Reverb set at that
 * moment, which starts at 0. The order of statements therefore matters: what is added before
 * Reverb is set stays dry.
 */
using static Cloudstep.Content.Instrument;

namespace Cloudstep.Content;

/// <summary>Every sound of the game. The pitched ones keep to C, D, E, G and A, which agree with the music wherever they fall.</summary>
public static class Sounds
{
    /// <summary>
    /// Length and notes both come from ClimbingSong's Form, so they agree when bars are added.
    /// Effects leaves the music out, so PrepareEffects doesn't make it.
    /// </summary>
    public static SoundClip Music { get; } = Score.Loop("Music", ClimbingSong.Seconds, ClimbingSong.Write);

    public static IReadOnlyList<SoundClip> Footsteps { get; } =
        [Footstep(1, "G3", 900), Footstep(2, "A3", 1150), Footstep(3, "E3", 1000), Footstep(4, "G3", 1300), Footstep(5, "C4", 800)];

    public static IReadOnlyList<SoundClip> Climbs { get; } = [Climb(1, "G4 C5"), Climb(2, "A4 D5"), Climb(3, "E4 A4")];

    public static IReadOnlyList<SoundClip> HardLandings { get; } = [HardLanding(1, "G3 E3 C3"), HardLanding(2, "A3 G3 D3")];

    public static SoundClip Spring { get; } = Score.Once("Spring", 0.9f, score =>
    {
        score.Add(0, Sweep.Tone(150, 70, 0.1f), 0.22f);
        score.Reverb = 0.2f;
        score.Add(0.02f, Sweep.Tone(Pitch.Hertz("G3"), Pitch.Hertz("G5"), 0.6f, attack: 0.015f, wobble: 0.09f), 0.28f);
        score.Add(0.04f, Sweep.Noise(600, 2600, 0.45f, attack: 0.12f), 0.06f);
    });

    public static SoundClip Bomb { get; } = Score.Once("Bomb", 1.4f, score =>
    {
        score.Add(0, Sweep.Tone(150, Pitch.Hertz("C1"), 0.7f), 0.38f);
        score.Reverb = 0.25f;
        score.Add(0, Sweep.Noise(1700, 110, 0.9f), 0.3f, pan: -0.4f);
        // Another seed gives this side a noise of its own, not a retuned copy of the left one.
        score.Add(0.01f, Sweep.Noise(900, 80, 1.1f, seed: 1), 0.3f, pan: 0.4f);
        score.Run(0.2f, Wood, "A5 E5 G5 C5", apart: 0.085f, level: 0.04f, spread: 0.8f);
    });

    public static SoundClip Glass { get; } = Score.Once("Glass", 1.1f, score =>
    {
        score.Reverb = 0.3f;
        score.Add(0, Sweep.Noise(4800, 2200, 0.2f, attack: 0.001f), 0.2f);
        score.Run(0, Crystal, "E7 A6 D7", apart: 0.013f, level: 0.1f, spread: 0.5f);
        // A negative spread runs from right to left, here 0.6, 0.2, -0.2 and -0.6. Over the three
        // runs the notes come 13, 47 and then 83 ms apart while the level falls, like pieces
        // scattering.
        score.Run(0.08f, Crystal, "G7 C7 E7 G6", apart: 0.047f, level: 0.065f, spread: -0.8f);
        score.Run(0.29f, Crystal, "D7 A6 E6", apart: 0.083f, level: 0.035f, spread: 0.8f);
    });

    public static SoundClip Sparkle { get; } = Score.Once("Sparkle", 0.9f, score =>
    {
        score.Reverb = 0.35f;
        score.Run(0, Crystal, "G6 A6 D7", apart: 0.045f, level: 0.07f, spread: 0.5f);
        score.Add(0, Marimba.Play("G5", 0.05f), 0.09f);
    });

    public static SoundClip Coin { get; } = Score.Once("Coin", 1.2f, score =>
    {
        score.Reverb = 0.2f;
        score.Run(0, Crystal, "C7 A6", apart: 0.03f, level: 0.05f);
        score.Run(0.03f, Bell, "G5 E6 C6", apart: 0.055f, level: 0.12f, spread: 0.3f);
    });

    public static SoundClip Checkpoint { get; } = Score.Once("Checkpoint", 2.2f, score =>
    {
        score.Reverb = 0.35f;
        score.Run(0, Marimba, "G4 C5 D5 E5", apart: 0.085f, level: 0.17f, spread: 0.5f);
        score.Run(0.36f, Bell, "G5 C6 E6", apart: 0.015f, level: 0.11f, held: 0.6f, spread: 0.5f);
        score.Run(0.36f, Harp, "C4 G4", apart: 0.01f, level: 0.09f, held: 0.6f);
    });

    /// <summary>The opening of the song's tune, carried on to the top.</summary>
    public static SoundClip Goal { get; } = Score.Once("Goal", 3.6f, score =>
    {
        score.Reverb = 0.35f;
        score.Run(0, Marimba, "G4 C5 D5 E5", apart: 0.11f, level: 0.19f, spread: 0.4f);
        // At 0.11 s a step, this G5 falls on step 5, just where the song's Question has it; E5 and
        // A5 follow at 0.71 and 0.87 s.
        score.Run(0.55f, Bell, "G5 E5 A5", apart: 0.16f, level: 0.15f);
        score.Run(0.55f, Harp, "A3 E4 A4", apart: 0.015f, level: 0.07f, held: 0.3f);
        score.Add(1.15f, Flute.Play("C6", 1), 0.1f);
        // The last of these notes starts at 1.25 s and sounds for 1.2 + 0.5 s, to 2.95 s. The rest
        // of the 3.6 s is left for the hall to die away.
        score.Run(1.15f, Harp, "C3 G3 E4 G4 C5", apart: 0.025f, level: 0.09f, held: 1.2f, spread: 0.6f);
        score.Run(1.15f, Bell, "C6 E6 G6 A6 C7", apart: 0.09f, level: 0.065f, held: 0.5f, spread: 0.8f);
    });

    public static SoundClip Portal { get; } = Score.Once("Portal", 2.2f, score =>
    {
        score.Reverb = 0.55f;
        score.Add(0, Sweep.Noise(250, 3200, 1.3f, attack: 0.4f), 0.1f);
        score.Add(0, Sweep.Tone(Pitch.Hertz("C3"), Pitch.Hertz("C5"), 1.2f, attack: 0.2f, wobble: 0.015f), 0.09f);
        score.Run(0, Harp, "C4 D4 G4 A4 C5 D5 G5 A5 C6 D6 G6", apart: 0.055f, level: 0.085f, spread: 0.8f);
    });

    /// <summary>Heard at every jump made with the on-screen button too, so it is small and dry.</summary>
    public static SoundClip Click { get; } = Score.Once("Click", 0.16f, score =>
    {
        // Both parts are over by 0.09 s, before Once begins its fade at 0.12 s.
        score.Add(0, Wood.Play("G5", 0.05f), 0.16f);
        score.Add(0, Sweep.Tone(Pitch.Hertz("G4"), Pitch.Hertz("C5"), 0.07f), 0.1f);
    });

    /// <summary>
    /// Initialisers run from top to bottom, so this list must stay below the clips it names; above
    /// them it would find null.
    /// </summary>
    public static IReadOnlyList<SoundClip> Effects { get; } =
        [Click, .. Footsteps, .. Climbs, .. HardLandings, Spring, Bomb, Glass, Sparkle, Coin, Checkpoint, Goal, Portal];

    /// <summary>Makes the effects one after another off the main thread, so that none is late the first time it is played.</summary>
    public static Task PrepareEffects() => Task.Run(async () =>
    {
        // Each clip is awaited before the next is begun. A failure ends the loop and comes out
        // through the returned task.
        foreach (var clip in Effects)
        {
            await clip.Prepare();
        }
    });

    /// <summary>
    /// The take names the clip and seeds its noise. The second scuff adds 10 so that it differs
    /// from the first, and takes 1 to 10 share no seed.
    /// </summary>
    private static SoundClip Footstep(int take, string note, float scuffHertz) => Score.Once($"Footstep{take}", 0.18f, score =>
    {
        score.Add(0, Sweep.Tone(Pitch.Hertz(note), Pitch.Hertz(note) / 2, 0.08f), 0.11f);
        score.Add(0, Sweep.Noise(scuffHertz, scuffHertz / 2, 0.06f, seed: take), 0.07f);
        score.Add(0.035f, Sweep.Noise(scuffHertz * 2, scuffHertz, 0.07f, attack: 0.012f, seed: take + 10), 0.025f);
    });

    private static SoundClip Climb(int take, string notes) => Score.Once($"Climb{take}", 0.8f, score =>
    {
        score.Add(0, Sweep.Tone(240, 130, 0.08f), 0.14f);
        score.Add(0, Sweep.Noise(1400, 700, 0.06f, seed: take), 0.09f);
        score.Add(0.07f, Sweep.Noise(500, 1800, 0.3f, attack: 0.12f, seed: take + 10), 0.05f);
        // Set only now, so that the marimba reaches the hall and the push-off above stays dry.
        score.Reverb = 0.15f;
        score.Run(0.14f, Marimba, notes, apart: 0.13f, level: 0.1f, held: 0.02f);
    });

    private static SoundClip HardLanding(int take, string notes) => Score.Once($"HardLanding{take}", 1, score =>
    {
        score.Add(0, Sweep.Tone(125 + (10 * take), 42, 0.32f), 0.42f);
        score.Reverb = 0.12f;
        score.Add(0, Sweep.Noise(900, 160, 0.3f, seed: take), 0.24f);
        score.Add(0.15f, Sweep.Tone(120, 60, 0.14f), 0.14f);
        score.Run(0.16f, Marimba, notes, apart: 0.12f, level: 0.13f, held: 0.03f);
    });
}
