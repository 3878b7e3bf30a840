/*
 * Lays out the picker bar, whose two buttons call back into ProbePicker. The picker writes the
 * title and the error, shows the error for a few seconds at a time, and offers removal when a
 * preferred slot already holds a planet.
 */
namespace Kelvara.Game;

/// <summary>The bar that says what the tapped planet is for.</summary>
public sealed class ProbePickerView : PickHint
{
    public readonly Image probe = Pic(null, 56);
    public readonly Label title = new(TextStyles.Heading with { Wraps = true });
    public readonly Label _planetPickerError = Body().Color(Theme.Danger).Centered().Id("probe-pick-error");
    public readonly Button removeButton;

    public ProbePickerView(ProbePicker panel) => Content = Column(
        _planetPickerError,
        Row(probe, Column(title, Caption(Terms.Probes.PickHelp)).Gap(2).Grow()).Gap(12),
        Row(
            TextButton(Terms.Probes.Remove, panel.RemovePlanetFromPreferredList, ButtonStyles.Danger, Icon.Trash).Grow().Id("probe-pick-remove")
                .As(out removeButton),
            CancelButton(panel.Cancel).Grow().Id("probe-pick-cancel"))).Gap(12);
}
