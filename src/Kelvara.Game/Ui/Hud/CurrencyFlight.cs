namespace Kelvara.Game;

/// <summary>Flies a won currency to the top of the screen, where its counter pops. One picture flies at a time.</summary>
public sealed class CurrencyFlight : GameComponent
{
    // A curve reaches half way to its control point, so the path bulges 25 to the right.
    static readonly Vector2 Bulge = new(50, 0);

    readonly Image flyer = new Image { Smooth = true }.Size(44).Id("flying-currency").Hidden();
    Tween? flight;

    public override void Build() => game.Layers[Layer.Overlay].Add(flyer);

    public void Play(Vector2 from, CurrencyType currency, Action? callback)
    {
        // The flight before still owes its callback, which writes its counter.
        flight?.Kill(complete: true);
        var view = game.CurrencyDisplay.View;
        (Picture picture, Node icon, Node counter) = currency switch
        {
            CurrencyType.DarkMatter => (Icon.DarkMatter, view.darkMatterIcon, view.darkMatterPill),
            CurrencyType.PrestigeCredits => (Icon.Credits, view.creditsIcon, view.creditsPill),
            CurrencyType.EnergyCells => (Icon.EnergyCell, view.creditsIcon, view.galaxyValueMainUIText),
            _ => (Icon.HoloBolt, view.creditsIcon, view.galaxyValueMainUIText),
        };
        if (icon == view.creditsIcon) view.creditsPill.Active = true;
        var to = Stage.Screen.CenterOf(icon);
        (flyer.Picture, flyer.Position, flyer.Scale, flyer.Active) = (picture, from, Vector2.One, true);
        flight = flyer.Sequence()
            .Append(flyer.ScaleTo(1.3f, 0.3f))
            .Append(flyer.CurveTo((from + to) / 2 + Bulge, to, 0.35f).Ease(Ease.InQuart))
            .AppendCallback(() => flyer.Active = false)
            .Append(counter.Punch(0.08f, 0.1f))
            .OnComplete(() =>
            {
                counter.Scale = Vector2.One;
                callback?.Invoke();
            });
    }
}
