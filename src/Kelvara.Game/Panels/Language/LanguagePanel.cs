/*
 * Sets the current language at start and on the player's choice. Build takes the saved language or
 * the nearest to the system's, and leaves the tables alone because they are not loaded yet. Choose
 * also saves the name and runs LanguageChangeFunction, which refills the tables and moves the mark
 * in the view.
 */
namespace Kelvara.Game;

/// <summary>Chooses the game's language and remembers it. A first start follows the system.</summary>
public sealed class LanguagePanel : Panel<LanguageView>
{
    const string PreferenceKey = "Language";

    /// <summary>
    /// Matched by position to Languages.All, so a language added or moved there needs the same
    /// change here.
    /// </summary>
    static readonly string[] LogNames =
    [
        "English", "Spanish", "French", "Italian", "German", "Portuguese", "Japanese", "Korean", "Russian",
        "Traditional CHINESE", "Simplified CHINESE",
    ];

    public bool IsShown => View.Active;

    // Before the save wakes, because the load fills several tables with translated names.
    public override void Build()
    {
        base.Build();
        string chosen = game.Services.Preferences.GetString(PreferenceKey, "");
        // A saved name that matches no language counts as no choice. The result is not saved, so
        // later starts keep following the system until the player chooses.
        var wanted = Languages.All.FirstOrDefault(language => language.Name == chosen) ?? Nearest(game.Services.Host.SystemLanguage);
        Stage.Texts.CurrentLanguage = wanted.Name;
    }

    public void LanguagePanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        game.Backdrop.WrapPanel(View, LanguagePanelClose);
        LanguagePanelUpdate();
    }

    public void LanguagePanelClose()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = false;
        game.SettingsPanel.TakeBackdrop();
    }

    public void Choose(Language language)
    {
        // Set before LanguageChangeFunction, because the tables are refilled in whatever language
        // is current.
        Stage.Texts.CurrentLanguage = language.Name;
        game.Services.Preferences.SetString(PreferenceKey, language.Name);
        LanguageChangeFunction();
    }

    /// <summary>Rebuilds the tables that keep translated texts. Labels that hold a term follow by themselves.</summary>
    public void LanguageChangeFunction()
    {
        game.Homebase.ResourceNamesUpdate();
        game.Projects.ProjectInitializationDataUpdate();
        game.Tasks.TasksDataInitializationUpdate();
        game.Managers.CalculateManagerStatsAll();
        game.Rovers.MissionNamesUpdate();
        game.CurrencyDisplay.CashUpdate();
        game.CurrencyDisplay.ApplyGalaxyValueSwitch();
        LanguagePanelUpdate();
    }

    protected override LanguageView CreateView() => new(this);

    static Language Nearest(string systemCode)
    {
        string[] parts = systemCode.Split('-', '_');
        // Only the base code counts, except for Chinese, where script or region decides: "de-AT"
        // gives "de", "pt_PT" gives "pt-BR", "zh-HK" gives "zh-Hant" and "zh-CN" gives "zh-Hans".
        // A code with no match falls back to the first language.
        string code = parts[0] switch
        {
            "pt" => "pt-BR",
            "zh" => parts.Any(part => part is "Hant" or "TW" or "HK" or "MO") ? "zh-Hant" : "zh-Hans",
            var plain => plain,
        };
        return Languages.All.FirstOrDefault(language => language.Code == code) ?? Languages.All[0];
    }

    void LanguagePanelUpdate()
    {
        // The number of languages before the current one is its index: 2 when it is the third.
        int current = Languages.All.TakeWhile(language => language != Stage.Texts.Current).Count();
        Log.Info("Current Language = " + Stage.Texts.CurrentLanguage);
        Log.Info(LogNames[current] + " Picked");
        View.Mark(current);
    }
}
