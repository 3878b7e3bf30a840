namespace Kelvara.Game;

/// <summary>A button for each language, under the name by which its speakers know it.</summary>
public sealed class LanguageView : Popup
{
    readonly Button[] buttons;

    public LanguageView(LanguagePanel panel)
    {
        buttons = [.. Languages.All.Select(language =>
        {
            var button = TextButton(language.OwnName, () => panel.Choose(language), ButtonStyles.Plain, Icon.Check).Height(52).Id($"language-{language.Code}");
            // Each name in its own language's letters: Japanese in the Japanese cut, not the Chinese one.
            button.Caption!.Language = language.Code;
            return button;
        })];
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
}
