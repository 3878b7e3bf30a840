namespace Kelvara.Game;

/// <summary>The price on a planet that is for sale. Its padlock opens and it turns green while the player can pay.</summary>
public sealed class PriceTag : RowBox
{
    readonly GameScene game;
    readonly Image padlock = Pic(null, 1.3f);
    readonly Label text;
    double price;

    public PriceTag(GameScene game, Label text)
    {
        (this.game, this.text) = (game, text);
        this.Holding(padlock, text).Gap(0.45f).Padding(0.85f, 0.45f);
        Restyle(affordable: false);
    }

    public bool LooksAffordable { get; private set; }

    public void SetPrice(double amount) => (price, text.Text) = (amount, game.Converter.SpacedCash(amount));

    public override void Update()
    {
        if (game.Homebase.cash >= price != LooksAffordable)
            Restyle(!LooksAffordable);
    }

    void Restyle(bool affordable)
    {
        LooksAffordable = affordable;
        Skin = affordable ? WorldArt.AffordablePriceTag : WorldArt.PriceTag;
        padlock.Picture = affordable ? Icon.Unlock : Icon.Lock;
        padlock.Color = text.Color = affordable ? Theme.DarkInk : Theme.Cash;
    }
}
