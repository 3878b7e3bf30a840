namespace Kelvara.Game;

/// <summary>A button for each language, under the name by which its speakers know it.</summary>
public sealed class LanguageView : Popup
{
    readonly Button[] buttons;

    public LanguageView(LanguagePanel panel)
    {
        buttons = [.. Languages.All.Select(language =>
            TextButton("", () => panel.Choose(language), ButtonStyles.Plain, Icon.Check).Height(52).Id($"language-{language.Code}"))];
        Content = Column(Header(Terms.Settings.Language, panel.LanguagePanelClose, "language-close"), Grid(2, buttons)).Gap(12);
    }

    public void Mark(int current)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Style = i == current ? ButtonStyles.Go : ButtonStyles.Plain;
            buttons[i].Glyph!.Active = i == current;
        }
    }

    // In English whatever the language: it is the one that a reader of the missing script is likeliest to know.
    public void ShowNames(Func<Language, bool> hasFont)
    {
        foreach (var (button, language) in buttons.Zip(Languages.All))
        {
            bool shown = hasFont(language);
            button.Text = shown ? language.OwnName : $"{language.EnglishName}: no font";
            button.Caption!.Language = shown ? language.Code : null;
        }
    }
}
