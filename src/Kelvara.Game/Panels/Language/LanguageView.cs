namespace Kelvara.Game;

/// <summary>A button for each language, under the name by which its speakers know it.</summary>
public sealed class LanguageView : Popup
{
    // The English name stands in on a computer that has no font for the script.
    static readonly (string Own, string English)[] Names =
    [
        ("English", "English"), ("Español", "Spanish"), ("Français", "French"), ("Italiano", "Italian"), ("Deutsch", "German"),
        ("Português (Brasil)", "Portuguese"), ("日本語", "Japanese"), ("한국어", "Korean"), ("Русский", "Russian"),
        ("繁體中文", "Traditional Chinese"), ("简体中文", "Simplified Chinese"),
    ];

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

    // Looking for system fonts is slow, so it waits until the page is opened.
    protected override void OnShown()
    {
        base.OnShown();
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Text = Fonts.CanShow(Names[i].Own, Stage.Texts.Current.Code) ? Names[i].Own : Names[i].English;
    }
}
