namespace Kelvara.Game;

/// <summary>The tabs of the bottom bar, from left to right.</summary>
public enum Tab { Sell, Production, Research, Boosts, Rooms, Managers }

/// <summary>The six tabs along the bottom of the screen. Each opens its panel, or closes it when it is open.</summary>
public sealed class BottomBar : GameComponent
{
    public BottomBar() => Tabs =
    [
        new("tab-sell", Icon.Sell, Terms.Tabs.Sell, OnSellTab),
        new("tab-production", Icon.Produce, Terms.Tabs.Production, () => game.SmeltPanel.SmeltPanelOpen()),
        new("tab-research", Icon.Research, Terms.Tabs.Research, () => game.ProjectPanel.ProjectPanelOpen()),
        new("tab-boosts", Icon.Boosts, Terms.Tabs.Boosts, () => game.BoostPanel.BoostPanelOpen()),
        new("tab-rooms", Icon.Rooms, Terms.Tabs.Rooms, () => game.PrestigeRewardPanel.PrestigeRewardPanelOpen()),
        new("tab-managers", Icon.Managers, Terms.Tabs.Managers, OnManagersTab),
    ];

    public BottomTab[] Tabs { get; }

    public BottomTab this[Tab tab] => Tabs[(int)tab];

    public override void Build() => game.Layers[Layer.BottomBar].Add(
        Stack(Divider().AlignY(Align.Start), Row(Tabs).Gap(0).Items(Align.Stretch))
            .Skin(new(Theme.Well)).Height(Theme.BottomBarHeight).AlignY(Align.End).Blocking());

    public override void LateUpdate()
    {
        bool covered = StandsOnBar(Layer.PlanetSheet) || StandsOnBar(Layer.TabPanel);
        foreach (var tab in Tabs)
        {
            if (tab.ArrowCovered != covered) tab.ArrowCovered = covered;
        }
    }

    bool StandsOnBar(Layer layer)
    {
        var views = game.Layers[layer].Children;
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Sheet { Active: true }) return true;
        }
        return false;
    }

    void OnSellTab()
    {
        game.Dialogue.Tutorial3();
        game.ResourcePanel.ResourcePanelOpen();
    }

    // Closing the whole screen in the middle of a promotion would leave that mode on.
    void OnManagersTab()
    {
        if (game.ManagerPromotePanel.managerPromotePanelOpenBool) game.ManagerPromotePanel.ManagerPromotePanelClose();
        else game.ManagerPanel.ManagerPanelOpen();
    }
}
