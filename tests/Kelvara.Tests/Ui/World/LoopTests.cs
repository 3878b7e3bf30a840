/*
 * Plays scripted games through Playtest and checks nodes that loop in the world. One test samples
 * two motions and a blink at each turning point; the other moves the view away from a particle
 * system, then deactivates the node that culls it. Each test builds its own game and disposes of
 * it.
 */
namespace Kelvara.Tests;

public sealed class LoopTests
{
    [Fact]
    public void Endless_motions_go_there_and_back_and_a_blink_goes_on_while_its_node_is_hidden()
    {
        using var play = Playtest.NewGame();
        var drifter = new Node().At(1, 0).Carrying(new Levitation(new(5, 0), 1)).Carrying(new AlphaAction(0.2f, 1));
        var blinker = new Node().Carrying(new BlinkCustomAction(1, 1, 0.5f, 0.5f));
        play.Stage.Screen.World.Add(drifter, blinker);

        // A lap is two seconds, out and back; the second lap shows that the motions repeat instead
        // of stopping after one return.
        for (int lap = 0; lap < 2; lap++)
        {
            play.Run(1);
            Assert.Equal((5, 0.2, false), (Math.Round(drifter.Position.X, 2), Math.Round(drifter.Alpha, 2), blinker.Active));
            play.Run(1);
            Assert.Equal((1, 1, true), (Math.Round(drifter.Position.X, 2), Math.Round(drifter.Alpha, 2), blinker.Active));
        }
    }

    [Fact]
    public void Sparks_pause_off_screen_and_play_again_when_their_culling_is_switched_off()
    {
        using var play = Playtest.NewGame();
        var sparks = new ParticleSystem(WorldArt.Glow, 3) { Loops = true };
        var holder = new Node().Carrying(new CustomParticleCulling([sparks]));
        play.Stage.Screen.World.Add(sparks, holder);
        play.Stage.Screen.Layout();
        play.Frame();
        Assert.True(sparks.IsPlaying);

        play.Game.PanZoom.MoveTo(new(100, 0));
        play.Frame();
        Assert.False(sparks.IsPlaying || sparks.Renders);

        holder.Active = false;
        // No frame runs in between, so deactivating the holder has to restore the sparks at once.
        Assert.True(sparks.IsPlaying && sparks.Renders);
    }
}
