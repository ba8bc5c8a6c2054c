/*
 * Renders the game's effects and music to stereo samples and checks their peak levels, so a clip
 * that is silent, too loud or cut short fails without anyone listening.
 */
using Cloudstep.Content;

namespace Cloudstep.Game.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_effect_is_audible_leaves_headroom_and_has_died_away_before_its_end() => Assert.All(Sounds.Effects, clip =>
    {
        Vector2[] samples = [.. clip.Compose()];
        Assert.InRange(Peak(samples), 0.08f, 0.8f);
        Assert.InRange(Peak(samples[^(SoundClip.SampleRate / 20)..]), 0, 0.01f);
    });

    [Fact]
    public void The_music_never_clips_or_falls_silent_and_rings_on_across_its_seam()
    {
        Vector2[] samples = [.. Sounds.Music.Compose()];
        Assert.True(Sounds.Music.Seconds >= 60);
        Assert.All(samples.Chunk(SoundClip.SampleRate / 4), stretch => Assert.InRange(Peak(stretch), 0.01f, 0.8f));

        // A loop jumps from the last sample to the first, so these two must nearly meet.
        Assert.InRange(Vector2.Distance(samples[^1], samples[0]), 0, 0.02f);
        Assert.InRange(Peak(samples[..20]) / Peak(samples[^20..]), 0.5f, 2);
    }

    private static float Peak(Vector2[] samples) => samples.Max(sample => Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));
}
