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

    public override void Build()
    {
        game.Layers[Layer.BottomBar].Add(
            Stack(Divider().AlignY(Align.Start), Row(Tabs).Gap(0).Items(Align.Stretch))
                .Skin(new(Theme.Well)).Height(Theme.BottomBarHeight).AlignY(Align.End).Blocking());
        foreach (Tab tab in Enum.GetValues<Tab>()) game.Tooltips.ExplainWhenRefused(this[tab].Control, () => WhyLocked(tab));
    }

    /// <summary>What opens a tab that wears its padlock.</summary>
    Words WhyLocked(Tab tab) => tab switch
    {
        Tab.Sell => Terms.Locked.FollowGuide,
        Tab.Production => game.Tooltips.ResearchFirst(Research.Smelter),
        Tab.Rooms => Terms.Locked.GalaxyValue.With(game.Converter.Cash(UIManager.RoomsTabGalaxyValue)),
        Tab.Managers => game.Tooltips.ResearchFirst(Research.Managers),
        _ => Terms.Locked.Tasks,
    };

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

    // Closing the whole screen in the middle of a promotion would leave that mode on, so the promotion ends first.
    void OnManagersTab()
    {
        if (game.ManagerPromotePanel.managerPromotePanelOpenBool) game.ManagerPromotePanel.ManagerPromotePanelClose();
        game.ManagerPanel.ManagerPanelOpen();
    }
}
