/*
 * Plays each shot of the gallery in one language, runs the layout audit on it and reports the
 * faults of all shots together. The abstract class holds the test, and each sealed class below
 * only passes its language code and inherits it.
 */
namespace Kelvara.Tests;

/// <summary>The gallery's audit in one language, without drawing. Each language has a class, so that they run side by side.</summary>
public abstract class TranslatedLayout(string code)
{
    [SkippableFact]
    [Trait("Category", "Slow")]
    public void Every_screen_passes_the_layout_audit()
    {
        var language = Languages.Of(code);
        Skip.IfNot(Fonts.CanShow(language.OwnName, code), $"The game's fonts lack the letters of {language.EnglishName}.");

        var faults = Gallery.All.SelectMany(shot => FaultsOf(shot, language)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static string[] FaultsOf(Shot shot, Language language)
    {
        try
        {
            using var play = shot.Play(language);
            // Without this a shot that came up in another language could pass the audit unnoticed.
            // A failure here is not caught below and ends the test.
            Assert.Equal(language, play.Stage.Texts.Current);
            return [.. LayoutAudit.Of(play).Select(fault => $"{shot.Name}: {fault}")];
        }
        catch (PlaytestException error)
        {
            // A shot that cannot be played becomes a fault like the others, so the remaining shots
            // are still audited.
            return [$"{shot.Name}: {error.Message}"];
        }
    }
}

public sealed class LayoutInSpanish() : TranslatedLayout("es");

public sealed class LayoutInFrench() : TranslatedLayout("fr");

public sealed class LayoutInItalian() : TranslatedLayout("it");

public sealed class LayoutInGerman() : TranslatedLayout("de");

public sealed class LayoutInPortuguese() : TranslatedLayout("pt-BR");

public sealed class LayoutInJapanese() : TranslatedLayout("ja");

public sealed class LayoutInKorean() : TranslatedLayout("ko");

public sealed class LayoutInRussian() : TranslatedLayout("ru");

public sealed class LayoutInTraditionalChinese() : TranslatedLayout("zh-Hant");

public sealed class LayoutInSimplifiedChinese() : TranslatedLayout("zh-Hans");
