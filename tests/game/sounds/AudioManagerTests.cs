/*
 * Plays sounds through the audio manager and checks its pool of players, volume groups, background
 * music and timing. Every sound takes an AudioItem below the manager's object, and a finished one
 * is switched off and kept for the next sound. Many tests stop game time first, because sounds and
 * fades have to run on real time.
 */
using Cloudstep.Content;
using OrinExtension.Audio;

namespace Cloudstep.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly SteppedGame game = new();
    private readonly AudioManager audio = SoundDesk.Build();

    public AudioManagerTests() => game.Runtime.Scene.Add(audio.SceneObject);

    /// <summary>
    /// Idle players are inactive, so they must be included for the count to show how many were ever
    /// made.
    /// </summary>
    private List<AudioItem> Players => audio.SceneObject.FindAllBelow<AudioItem>(includeInactive: true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Players_come_back_flat_in_the_order_that_they_end_also_while_game_time_stands_still(int fps)
    {
        game.FrameTime = 1f / fps;
        Clock.TimeScale = 0;
        audio.PlaySFX([Sounds.Bomb, Sounds.Click]);
        audio.Play3DSFX(Sounds.Spring, new(3, 0, 0), 20);
        // A null clip must be ignored without taking a player, which leaves three.
        audio.PlaySFX((SoundClip?)null);
        var players = Players;
        Assert.Equal([0f, 0, 1], players.Select(player => player.Source.PositionalBlend));
        Assert.All(players, player => Assert.Equal("Sfx", player.Source.Group!.Name));

        Assert.Equal(Sounds.Bomb.Seconds, game.PlayUntil(() => !players[0].SceneObject.Active), 0.05f);
        // The pool hands out first the player that has been idle longest. The bomb ended last, so
        // its player comes last.
        Assert.Equal([players[1], players[2], players[0]], [audio.GetAudioItem(), audio.GetAudioItem(), audio.GetAudioItem()]);
        // This player was used for a positioned sound and must be flat again, or a later plain
        // sound would fade with distance.
        Assert.Equal(0, players[2].Source.PositionalBlend);
    }

    [Fact]
    public void Sounds_allocate_nothing_once_their_players_are_made_and_each_still_ends_once()
    {
        var ended = 0;
        audio.PlaySound(Sounds.Click, AudioMixerGroupType.SFX)!.OnCompleted(() => ended++);
        void PlayThree()
        {
            audio.PlaySFX(Sounds.Click);
            audio.PlaySFX(Sounds.Spring);
            audio.Play3DSFX(Sounds.Bomb, Vector3.One, 20);
            for (var frame = 0; frame < 120; frame++)
            {
                game.Step();
            }
        }

        // The first round makes the players, so that the second can be measured at zero bytes. The
        // opening click is still playing when it starts, which is why four are needed.
        PlayThree();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayThree();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The callback belongs to one sound and must not fire again when its player is reused.
        Assert.Equal(1, ended);
        Assert.Equal(4, Players.Count);
        Assert.All(Players.Skip(1), player => Assert.Equal((false, 0f), (player.SceneObject.Active, player.Source.PositionalBlend)));
    }

    [Fact]
    public void Each_group_follows_its_own_stored_switch_and_volume()
    {
        game.Store.Write("is_audio_on_SFX", 2);
        game.Step();
        // The groups come in the order master, music, effects. A stored switch of 2 reads as off,
        // which is -120 decibels.
        Assert.Equal([0, -4, -120], Decibels());

        OrinAudioSettings.Toggle(AudioMixerGroupType.SFX);
        OrinAudioSettings.SetVolumn(AudioMixerGroupType.Master, 0.1f);
        OrinAudioSettings.SetOn(AudioMixerGroupType.BgMusic, false);
        // A volume of 0.1 is 20 * log10(0.1) = -20 decibels. Toggling turns the effects back on.
        Assert.Equal([-20, -120, 0], Decibels());
        Assert.Equal((0, 0.1f), (game.Store.Read("is_audio_on_BgMusic", 1), game.Store.Read("audio_volumn_Master", 1f)));

        IEnumerable<int> Decibels() =>
            Enum.GetValues<AudioMixerGroupType>().Select(group => (int)MathF.Round(audio.GetMixerGroup(group)!.Decibels));
    }

    [Fact]
    public void The_music_keeps_one_player_and_starts_again_only_when_told_to()
    {
        audio.ChangeBGMusic(Sounds.Music);
        game.Play(1);
        audio.ChangeBGMusic(Sounds.Music);
        audio.PauseBGMusic();
        game.Play(1);
        audio.UnPauseBGMusic();
        game.Play(1);
        var source = Players[0].Source;
        // One second before the pause and one after it; the paused second does not count, nor does
        // asking for the same clip again.
        Assert.Equal(2, source.Playhead, 0.01f);

        audio.ChangeBGMusic(Sounds.Music, overrideClip: true);
        Assert.Equal(0, source.Playhead);
        audio.ChangeBGMusic(Sounds.Goal);
        game.Play(10);
        Assert.Equal((Sounds.Goal, "BgMusic", true), (source.Clip, source.Group!.Name, source.IsPlaying));
        Assert.Single(Players);
    }

    [Fact]
    public void A_throttled_sound_waits_out_the_delay_of_the_call_before_in_real_time()
    {
        Clock.TimeScale = 0;
        // A call plays if the delay left by the call before has passed since the last sound. The
        // second call waits out 0.1 and plays. The third comes after 0.5, short of 1, but still
        // leaves its own 0.2. The fourth comes 0.55 after the sound that played, so it plays too.
        foreach (var (wait, delay, played) in new[] { (0.05f, 0.1f, 0), (0.1f, 1, 1), (0.5f, 0.2f, 1), (0.05f, 5, 2) })
        {
            game.Play(wait);
            audio.PlayDelaySFX(Sounds.Goal, delay);
            Assert.Equal(played, Players.Count);
        }
    }

    [Fact]
    public void A_smooth_pause_takes_effect_at_the_end_of_its_real_time_ramp_unless_that_is_replaced()
    {
        Clock.TimeScale = 0;
        var player = audio.PlaySound(Sounds.Music, AudioMixerGroupType.BgMusic, isLoop: true)!;
        game.Step();
        player.PauseSmoothy();
        Assert.Equal(5 / 6f, player.Source.Volume, 1e-4f);
        // This replaces the ramp that the pause was waiting for, so the player goes silent but
        // never pauses.
        player.SmoothVolumn(0);
        game.Play(1);
        Assert.True(player.IsPlaying);

        player.UnpauseImmedietely();
        player.PauseSmoothy();
        // Left alone, the ramp ends in a pause after 26 frames at 60 a second, about 0.43 seconds.
        Assert.Equal(26 / 60f, game.PlayUntil(() => !player.IsPlaying), 1e-3f);
    }

    [Fact]
    public void A_scaling_button_clicks_audibly_even_while_it_is_locked()
    {
        var screen = Scene.Current.Add(Frames.Canvas("Screen", ScreenLayer.Play));
        var button = screen.Button("Locked", Tone.Green);
        button.Interactable = false;
        game.Step();
        game.Tap(button.OnScreen);

        // A locked button does nothing else, but the click still tells the user that the tap was
        // felt.
        Assert.Same(Sounds.Click, Assert.Single(Players).Source.Clip);
    }
}
