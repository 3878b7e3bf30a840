namespace Kelvara.Game;

/// <summary>The steps of the first hire, in their order.</summary>
public enum ManagerHint { Tab, Recruit, PublicSchool, CloseCard, FirstCard, Leave }

/// <summary>The arrows that lead the player through hiring and assigning a first manager.</summary>
public sealed class ManagerTutorial : GameComponent
{
    readonly bool[] managerTutorialArrow = new bool[Enum.GetValues<ManagerHint>().Length];

    public bool Shows(ManagerHint hint) => managerTutorialArrow[(int)hint];

    public void ShowAll() => SetAll(true);

    public void HideAll() => SetAll(false);

    public void Hide(ManagerHint hint)
    {
        managerTutorialArrow[(int)hint] = false;
        Apply();
    }

    void SetAll(bool shown)
    {
        Array.Fill(managerTutorialArrow, shown);
        Apply();
    }

    void Apply()
    {
        game.BottomBar[Tab.Managers].Arrow = Shows(ManagerHint.Tab);
        game.ManagerPanel.ShowHints();
    }
}
