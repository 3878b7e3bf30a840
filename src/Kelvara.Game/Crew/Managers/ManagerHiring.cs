/*
 * Creates managers and puts them on the roster, by paid or free school hire, by a granted
 * three-star recruit or as the pack's robot. Ordinary recruits pass through Enrol, which fills a
 * place and marks it owned, and then Introduce, which adds a story, works out the statistics and
 * opens the detail panel. A second bonus has to be set between those two, since the statistics
 * depend on it. The robot has its own path and opens no panel.
 */
namespace Kelvara.Game;

/// <summary>The ways onto the roster. Each takes the lowest free place, and does nothing when there is none.</summary>
public sealed class ManagerHiring : GameComponent
{
    public const int Male = 0, Female = 1;
    public const int PackStars = 5, PackDarkMatter = 200;
    public const string PackManagerName = "Ark Bot 20";

    Managers managers => game.Managers;

    public bool HasRoom => managers.managerOwnedBool.Contains(false);

    /// <summary>
    /// Gives -1 when the roster is full, which is no valid index; HasRoom is therefore tested
    /// before Enrol is called.
    /// </summary>
    int FreePlace => Array.IndexOf(managers.managerOwnedBool, false);

    /// <summary>The recruit panel has checked that the player can pay.</summary>
    public void Hire(School school)
    {
        if (school == School.Public) game.ManagerTutorial.Hide(ManagerHint.PublicSchool);
        // Room is checked before payment, so a full roster costs neither a free hire nor dark
        // matter.
        if (!HasRoom || !Pay(school))
            return;

        AssignManagerDetails(school.StarsFor(Chance.Range(0, 100)));
        CountHire(school);
        game.SettingsPanel.UpdateCloudData();
    }

    public void ManagerUnlock3Star()
    {
        if (HasRoom) AssignManagerDetails(3);
    }

    public void BrilliantSchoolDebug()
    {
        if (!HasRoom)
            return;

        var manager = Enrol(ManagerClass.Miner, Managers.MostStars);
        managers.manager2ndBuffInt[manager] = SecondBuff.Mining;
        Introduce(manager);
        CountHire(School.Brilliant);
    }

    /// <summary>
    /// Returns the place taken, so that the caller can find the robot. It raises the overall hire
    /// count but none of the counts by school.
    /// </summary>
    public int HirePackManager(int kind, int secondBuff)
    {
        var manager = FreePlace;
        managers.hireDate[manager] = Clock.Now;
        // Both levels start equal; a promotion later raises managerLevel and leaves startLevel
        // alone.
        managers.managerLevel[manager] = managers.startLevel[manager] = PackStars;
        managers.managerName[manager] = PackManagerName;
        managers.managerClass[manager] = kind;
        managers.manager2ndBuffInt[manager] = secondBuff;
        managers.managerFaceInt[manager] = CrewArt.RobotFace;
        managers.managerOwnedBool[manager] = true;
        managers.managerPackPurchasedBool = true;
        managers.managerPackManagerInt = manager;
        managers.managersHiredTotal++;
        managers.CalculateManagerStatsAll();
        return manager;
    }

    public void Initial2ndBuffAssign(int manager) => managers.manager2ndBuffInt[manager] = Chance.Range(0, SecondBuff.Count);

    void AssignManagerDetails(int stars)
    {
        // The upper bound of Range is left out, as the draw from a list's Count also needs. The
        // rolls 0 to 32, 33 to 65 and 66 to 99 give chances of 33, 33 and 34 in 100.
        var kind = Chance.Range(0, 100) switch
        {
            <= 32 => ManagerClass.Miner,
            <= 65 => ManagerClass.Pilot,
            _ => ManagerClass.Packaging,
        };

        // Unless luck does better, everybody starts with a plain miner and then a manager of two stars.
        if (stars <= 2 && managers.managersOwned == 0) (kind, stars) = (ManagerClass.Miner, 1);
        if (stars <= 2 && managers.managersOwned == 1) stars = 2;

        // The rules for the first two hires read managersOwned, so they must come before Enrol
        // raises it. A first roll of two stars becomes a one-star miner, and a second roll of one
        // star becomes two.
        var manager = Enrol(kind, stars);
        if (stars >= SecondBuff.FromStars) Initial2ndBuffAssign(manager);
        Introduce(manager);
    }

    int Enrol(int kind, int stars)
    {
        var manager = FreePlace;
        // Rolls 0 to 50 make a man, which is 51 chances in 100. The result also decides the list
        // of names and the range of faces.
        var male = Chance.Range(0, 100) < 51;
        var names = male ? ManagerNames.nameChoicesMale : ManagerNames.nameChoicesFemale;
        managers.gender[manager] = male ? Male : Female;
        managers.managerName[manager] = names[Chance.Range(0, names.Count)];
        // Women's faces are numbered from 0 and men's from FirstMan, so one number identifies the
        // picture without the gender.
        managers.managerFaceInt[manager] = male ? CrewArt.FirstMan + Chance.Range(0, CrewArt.Men) : Chance.Range(0, CrewArt.Women);
        managers.managerClass[manager] = kind;
        managers.managerLevel[manager] = managers.startLevel[manager] = stars;
        managers.hireDate[manager] = Clock.Now;
        // From here FreePlace finds another place, which is why the index is read once and passed
        // on.
        managers.managerOwnedBool[manager] = true;
        managers.managersOwned++;
        return manager;
    }

    void Introduce(int manager)
    {
        // Draws 1 to 9, since 0 means that no story was kept. A miner who draws 8 has no story,
        // because that class has seven.
        managers.managerBioInt[manager] = Chance.Range(1, ManagerBios.Entries);
        managers.CalculateManagerStats(manager);
        managers.NoteStarsReached(manager);
        game.IntSelect.managerSelectInt = manager;
        game.ManagerDetailPanel.managerDetailPanelOpenedFromAssignedManager = false;
        game.ManagerDetailPanel.managerDetailPanelOpenedFromNewManager = true;
        game.ManagerDetailPanel.ManagerDetailPanelOpen();
    }

    bool Pay(School school)
    {
        // A free hire is used up first. It spends no dark matter, so the missions are told of
        // none.
        if (managers.freeManagers[school.Index] >= 1)
        {
            managers.freeManagers[school.Index]--;
            return true;
        }

        if (!game.Homebase.DeductDarkMatter(school.Price))
            return false;
        game.MiningEvent.Missions.OnDarkMatterSpent(school.Price);
        return true;
    }

    void CountHire(School school)
    {
        managers.managersHiredTotal++;
        if (school == School.Public)
        {
            managers.managersHiredTotalTier1++;
            game.Analytics.ManagerPublicHired();
        }
        else if (school == School.Private)
        {
            managers.managersHiredTotalTier2++;
            game.Analytics.ManagerPrivateHired();
        }
        else
        {
            managers.managersHiredTotalTier3++;
            game.Analytics.ManagerBrilliantHired();
        }
    }
}
