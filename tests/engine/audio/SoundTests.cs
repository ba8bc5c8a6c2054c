/*
 * Drives sound sources by hand: a test steps the game by chosen frame times and pulls mixed
 * samples itself, in place of an audio device. Play starts a source, and Hear steps once and then
 * mixes, so game time and sample count are independent. xUnit constructs the class anew for each
 * test case, which gives each its own game.
 */
namespace Cloudstep.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly SteppedGame game = new();

    public SoundTests() => game.Runtime.Sound.IsHeard = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unheard_playback_follows_real_time_holds_in_a_pause_and_never_makes_its_clip()
    {
        game.Runtime.Sound.IsHeard = false;
        var made = false;
        var source = Play(new("Long", 1, () =>
        {
            made = true;
            return [];
        }));
        Clock.TimeScale = 0;
        game.Play(0.5f);
        Assert.Equal(0.5f, source.Playhead, 0.02f);

        App.IsCovered = true;
        game.Play(5);
        Assert.Equal(0.5f, source.Playhead, 0.02f);

        App.IsCovered = false;
        // Half of the 1 s clip is left, so 2 s run past its end and the playhead has to stop at 1.
        game.Play(2);
        Assert.Equal((false, 1f, false), (source.IsPlaying, source.Playhead, made));
    }

    [Fact]
    public void A_loop_is_heard_sample_for_sample_however_frames_and_buffers_fall()
    {
        var ramp = Made(0.01f, i => i / 1000f);
        Play(ramp, loops: true);
        // Ten whole passes leave the loop at its first sample, so index 0 of what follows is
        // sample 0 of the ramp. Neighbouring samples differ by 0.001, ten times the tolerance, so
        // being one sample out fails.
        Hear(10 * ramp.SampleCount);

        List<Vector2> heard = [];
        foreach (var (frame, samples) in new[] { (0.001f, 700), (0.3f, 13), (0.033f, 2000), (0.007f, 1) })
        {
            game.FrameTime = frame;
            heard.AddRange(Hear(samples));
        }

        Assert.All(heard.Index(), sample => Assert.Equal(sample.Index % ramp.SampleCount / 1000f, sample.Item.X, 1e-4f));
    }

    [Fact]
    public void No_change_of_level_clicks()
    {
        MixerGroup master = new("Master", "All"), music = new("Music", "Tunes", master);
        var mixer = new Mixer(master, music);
        var source = Play(Made(1, _ => 0.8f), loops: true);
        source.Group = mixer.Group("Music");

        (Action Change, float Level)[] story =
        [
            (() => source.Volume = 0.5f, 0.4f),
            (() => mixer.SetDecibels("All", -20), 0.04f),
            (() => mixer.SetDecibels("Tunes", -120), 0),
            (() => mixer.SetDecibels("Tunes", 20), 0.4f),
            (source.Pause, 0),
            (source.Resume, 0.4f),
            (() => App.IsCovered = true, 0),
            (() => App.IsCovered = false, 0.4f),
            (source.Play, 0.4f),
            (() => source.SceneObject.Active = false, 0),
        ];
        List<Vector2> heard = [Vector2.Zero];
        // The expected levels multiply up: 0.8 at volume 0.5 is 0.4, -20 dB on the master makes it
        // 0.04, and +20 dB on the music group brings back 0.4.
        foreach (var (change, level) in story)
        {
            change();
            heard.AddRange(Hear(1000));
            Assert.Equal(level, heard[^1].X, 1e-4f);
        }

        // Both channels move together, so a drop from 0.4 to 0 is a distance of 0.566 and has to
        // be spread over at least 114 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Theory]
    [InlineData(0.045f)]
    [InlineData(0.5f)]
    public void A_one_shot_that_is_put_away_at_its_end_is_heard_whole_though_the_device_lags(float frame)
    {
        var clip = Made(0.05f, _ => 0.5f);
        var source = Play(clip);
        game.StepBy(frame);
        // Nothing has been mixed since the step when the source is switched off, 0.005 s before
        // the clip's end or long after it. The count requires the full level from first sample to
        // last, which rules out a fade at either end.
        source.SceneObject.Active = false;
        Assert.Equal(clip.SampleCount, Hear(5000).Count(sample => sample.X > 0.49f));
    }

    [Fact]
    public void A_pile_of_sounds_is_limited_and_mixed_without_allocating()
    {
        var clip = Made(1, i => 0.9f * MathF.Sin(i / 10f));
        for (var i = 0; i < 8; i++)
        {
            Play(clip, loops: true);
        }

        var buffer = Hear(4000);
        // Eight waves in step would add up to a peak of 7.2.
        Assert.InRange(buffer.Max(sample => Math.Abs(sample.X)), 0.9f, 0.96f);

        // Hear allocates its array, so the measured stretch calls Step and Mix directly and reuses
        // the buffer.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        game.Runtime.Sound.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(Rolloff.Linear, 5, 0, 0.25f, 0.25f)]
    [InlineData(Rolloff.Linear, 0, -5, 0, 0.25f)]
    [InlineData(Rolloff.Linear, 11, 0, 0, 0)]
    [InlineData(Rolloff.Inverse, 0, 4, 0.125f, 0)]
    [InlineData(Rolloff.Inverse, 0, 0, 0.5f, 0.5f)]
    public void A_positional_sound_is_heard_from_the_camera(Rolloff rolloff, float x, float z, float left, float right)
    {
        // Turned by 90 degrees, the camera faces +X with -Z on its right, so a sound at z = -5 is
        // in the right ear alone. Linear rolloff at 5 of 10 halves the 0.5; inverse rolloff at 4
        // makes it 0.125.
        game.Add(new Camera()).Transform.Angles = new(0, 90, 0);
        var source = game.Add(
            new SoundSource { Clip = Made(1, _ => 0.5f), PositionalBlend = 1, Rolloff = rolloff, NearDistance = 0, FarDistance = 10 });
        source.Transform.Position = new(x, 0, z);
        source.Play();
        game.StepBy(0);
        Assert.Equal(0, Vector2.Distance(new(left, right), Hear(1)[0]), 1e-3f);
    }

    private static SoundClip Made(float seconds, Func<int, float> wave)
    {
        var clip = new SoundClip("Wave", seconds, () => Enumerable.Range(0, int.MaxValue).Select(i => new Vector2(wave(i))));
        // Waits until the samples are made, so that the first mix does not race their making.
        clip.Prepare().Wait();
        return clip;
    }

    private SoundSource Play(SoundClip clip, bool loops = false)
    {
        var source = game.Add(new SoundSource { Clip = clip, Loops = loops });
        source.Play();
        game.StepBy(0);
        return source;
    }

    private Vector2[] Hear(int count)
    {
        game.Step();
        var samples = new Vector2[count];
        game.Runtime.Sound.Mix(samples);
        return samples;
    }
}
