namespace Kelvara.Testing;

/// <summary>The flow simulation runs on a real thread, which the test's clock does not move.</summary>
public static class FlowSimulation
{
    /// <summary>Waits for the run in progress, and plays on until the detail panel has taken its figures.</summary>
    public static Playtest FinishFlowSimulation(this Playtest play)
    {
        play.Game.ResourceDetailSimulation.LastSimulationThread?.Join();
        return play.Run(1.1);
    }
}
