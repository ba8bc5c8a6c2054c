/*
 * Runs the game's sound in a child process and checks what SDL would have sent to a device.
 * PlayBoth is the scene that the child shows: it plays an effect on the left and a loop on the
 * right, then prints a line that the test waits for. SDL's disk driver writes the sound to a raw
 * file, in which the two channels tell effect and music apart.
 */
using System.Runtime.InteropServices;
using Cloudstep.Content;
using OrinExtension.Audio;

namespace Cloudstep.Tests;

public sealed class SoundDeviceTests(Display display) : IClassFixture<Display>
{
    /// <summary>What the recording driver writes: floats, left and right, at this rate.</summary>
    private const int RecordedRate = 44_100;

    private const float EffectSeconds = 0.2f;

    [Theory]
    [InlineData("", EffectSeconds, true)]
    [InlineData("BgMusic", EffectSeconds, false)]
    [InlineData("SFX", 0, true)]
    public void The_recording_holds_the_effect_once_and_the_music_unbroken_unless_their_group_is_off(string off, float effect, bool music)
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("sound.raw");
        using (var game = new Child(
            Puppet.Command(PlayBoth, off), display, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", path)))
        {
            Assert.Equal("player returned, 0 warnings", game.NextLine());
            // Waits for another half second of sound: 22,050 pairs of two 4-byte floats, or
            // 176,400 bytes.
            var enough = new FileInfo(path).Length + (RecordedRate / 2 * 2 * sizeof(float));
            Eventually.True(() => new FileInfo(path).Length > enough);
        }

        // A Vector2 is two floats, so each one is a left and right pair.
        Vector2[] heard = [.. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(path))];
        // Counts the loud samples on the left: 0.2 s is 8,820 of them, and an effect played twice
        // would come to 0.4 s.
        Assert.Equal(effect, (float)heard.Count(sample => sample.X > 0.25f) / RecordedRate, 0.015f);
        // The last half second spans about 16 turns of the 0.03 s loop, so a gap where it starts
        // over would show.
        Assert.All(heard[^(RecordedRate / 2)..], sample => Assert.Equal(music ? 0.3f : 0, sample.Y, 0.01f));
    }

    [Fact]
    public void Without_a_device_the_game_says_so_once_and_plays_on()
    {
        // No driver has this name, so opening the sound fails; the effect must still come to its
        // end, with a single warning.
        using var game = new Child(Puppet.Command(PlayBoth), display, ("SDL_AUDIO_DRIVER", "absent"));
        Assert.Equal("player returned, 1 warnings", game.NextLine());
    }

    /// <summary>Plays a steady effect in the left ear and a short, steady loop in the right.</summary>
    private static void PlayBoth(string groupOff) => Puppet.Show(game =>
    {
        // An empty name does not parse, so both groups stay on.
        if (Enum.TryParse<AudioMixerGroupType>(groupOff, out var group))
        {
            OrinAudioSettings.SetOn(group, false);
        }

        var audio = SoundDesk.Build();
        Scene.Current.Add(audio.SceneObject);
        audio.Run(Story());

        IEnumerator<Wait> Story()
        {
            yield return Wait.Until(() => Clock.Frame > 2);
            audio.ChangeBGMusic(Steady(new(0, 0.5f), 0.03f));
            audio.PlaySFX(Steady(new(0.5f, 0), EffectSeconds));
            // Holds the line back until the effect's player is inactive again, so that the
            // recording already contains the whole effect.
            yield return Wait.Until(() => !audio.Transform.Children[1].SceneObject.Active);
            Console.WriteLine($"player returned, {game.Lines.Count(line => line.Contains("no sound device"))} warnings");
        }
    });

    private static SoundClip Steady(Vector2 level, float seconds)
    {
        // The source hardly ends by itself; the given seconds set the clip's length.
        var clip = new SoundClip("Steady", seconds, () => Enumerable.Repeat(level, int.MaxValue));
        clip.Prepare().Wait();
        return clip;
    }
}
