/*
 * Checks the music's order, the saved mute switches and how the game asks for its audio sources.
 * The first two tests play through a Playtest and read the Music and Sounds objects; the last
 * hands the game a recording IAudio.
 */
namespace Kelvara.Tests;

public sealed class AudioTests
{
    [Fact]
    public void The_tracks_play_out_and_follow_in_order_even_while_muted()
    {
        using var play = Playtest.NewGame();
        var music = play.Game.Music;
        music.MuteMusic();
        for (int track = 0; track < music.musicTrack.Length; track++)
        {
            // Stops about four seconds before the next track is due, since tracks change
            // Music.Overlap seconds before their end. The change then gets eight seconds, and
            // after the last track the index must return to 0.
            play.Run(music.musicTrack[track].Seconds - Music.Overlap - 4, frame: 1);
            Assert.Same(music.musicTrack[track], music.Source.Clip);
            play.RunUntil(() => music.trackSelectInt != track, within: 8, frame: 1);
        }
        Assert.Equal((0, true), (music.trackSelectInt, music.Source.Mute));
    }

    [Fact]
    public void Muting_survives_a_restart_and_an_unmuted_save_ends_it()
    {
        using var play = Playtest.Early();
        // Read before the muting, so that loading it later has to switch both sources on again.
        byte[] unmuted = play.Files.Read(SaveFiles.MainName)!;
        play.Game.Sounds.MuteSound();
        play.Game.Music.MuteMusic();
        var game = play.Restart().Game;
        Assert.True(game.Sounds.Source.Mute && game.Music.Source.Mute);

        Assert.True(game.SaveLoad.Load(unmuted));
        Assert.False(game.Sounds.Source.Mute || game.Music.Source.Mute);
    }

    [Fact]
    public void A_sound_goes_to_the_loudspeaker_apart_from_the_music_so_that_it_never_waits_behind_it()
    {
        var loudspeaker = new Loudspeaker();
        using var play = Playtest.NewGame(new Setup { Audio = loudspeaker });
        play.Game.Sounds.Play(Clip.Click);
        // The filtered list must hold exactly one entry, so a second request for the same source
        // would fail too.
        Assert.Equal<(IAudioSource, bool)>([(play.Game.Sounds.Source, true)], loudspeaker.Made.Where(made => made.Source == play.Game.Sounds.Source));
        Assert.Equal<(IAudioSource, bool)>([(play.Game.Music.Source, false)], loudspeaker.Made.Where(made => made.Source == play.Game.Music.Source));
    }

    sealed class Loudspeaker : IAudio
    {
        public List<(IAudioSource Source, bool Prompt)> Made { get; } = [];

        public IAudioSource CreateSource(bool prompt = false)
        {
            var source = new SilentAudio(TimeProvider.System).CreateSource();
            Made.Add((source, prompt));
            return source;
        }
    }
}
