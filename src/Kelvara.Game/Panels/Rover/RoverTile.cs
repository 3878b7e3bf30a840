/*
 * Draws one rover's tile in one of three states: idle, running or finished. ShowIdle, ShowRunning
 * and ShowFinished are the ways in, and each passes a full set of values to Show, which sets the
 * changing parts anew so that nothing lingers from the state before. Show tells the states apart
 * by two arguments: a null planet means idle, and running marks a mission under way. The buttons
 * pass the tile's rover number back to the panel.
 */
namespace Kelvara.Game;

/// <summary>One rover, which crosses a landscape as its mission goes on.</summary>
public sealed class RoverTile : ColumnBox
{
    /// <summary>How far the rover stands from the middle at either end of its way.</summary>
    const float Reach = 140;

    readonly Label roverStatusText = Quiet().Plain(), roverTimeRemainingText = Figure();
    readonly Bar roverTimeRemainingSlider = ProgressBar();
    readonly Image vehicle = Pic(CrewArt.Rover, 92), destination = Pic(null, 44);
    public readonly Button roverScanStartButton;
    readonly Button rewardsButton, cancelButton;

    public RoverTile(RoverPanel panel, int rover) => this.Holding(
        Stack(
            new Image(CrewArt.RoverGround) { Fills = true }.Float(Align.Stretch, Align.Stretch),
            destination.Anchor(Align.End, Align.Start).Margin(8),
            vehicle.Anchor(Align.Center, Align.End)).Height(120),
        Row(Heading(Terms.Rovers.Numbered.With(rover + 1)).Grow(), roverTimeRemainingText.Id($"rover-time-{rover}")),
        roverTimeRemainingSlider,
        roverStatusText,
        Row(
            IconButton(Icon.Close, () => panel.CancelTapped(rover)).Id($"rover-cancel-{rover}").As(out cancelButton),
            TextButton(Terms.Rovers.Rewards, () => panel.RewardsTapped(rover), ButtonStyles.Plain, Icon.Eye)
                .Grow().Id($"rover-rewards-{rover}").As(out rewardsButton),
            TextButton("", () => panel.TileTapped(rover)).Grow().Id($"rover-{rover}").As(out roverScanStartButton))).Skin(Skins.Card).Padding(12);

    /// <summary>
    /// The empty status hides its line, and the null planet selects the idle colours and hides the
    /// destination.
    /// </summary>
    public void ShowIdle() => Show(Terms.Rovers.StartMission, "", null, Terms.Rovers.WaitingForOrders, 0, running: false);

    /// <summary>
    /// The button already reads as a claim while the mission runs, but Show turns it off until the
    /// rover is back.
    /// </summary>
    public void ShowRunning(string status, int planet, string timeLeft, float progress) =>
        Show(Terms.Rovers.Claim, status, planet, timeLeft, progress, running: true);

    public void ShowFinished(string status, int planet) => Show(Terms.Rovers.Claim, status, planet, Terms.Rovers.MissionComplete, 1, running: false);

    void Show(Term action, string status, int? planet, Words time, float progress, bool running)
    {
        roverScanStartButton.Text = action;
        roverScanStartButton.Style = planet == null ? ButtonStyles.Info : ButtonStyles.Go;
        roverScanStartButton.Interactable = !running;
        // Looking at the rewards and recalling make sense only during a mission, so both buttons
        // go away in the other two states.
        rewardsButton.Active = cancelButton.Active = running;
        roverStatusText.Text = status;
        roverStatusText.Active = status != "";
        roverTimeRemainingText.Text = time;
        // A finished mission is what remains when it is neither running nor without a planet, and
        // it gets the green of a reward.
        roverTimeRemainingText.Color = running ? Theme.Text : planet == null ? Theme.Quiet : Theme.Go;
        roverTimeRemainingSlider.Fill = progress;
        // The rover's place follows the bar's fill: 0 puts it at -140, 0.5 in the middle and 0.75
        // at 70.
        vehicle.Position = new(float.Lerp(-Reach, Reach, roverTimeRemainingSlider.Fill), 0);
        // The comparison is false for null as well as for a negative planet, which is why the
        // value can be read without a check on the next line.
        destination.Active = planet >= 0;
        if (destination.Active) destination.Picture = PlanetArt.Of(planet!.Value);
    }
}
