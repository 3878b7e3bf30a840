namespace Kelvara.Game;

/// <summary>A label that remembers the figures that it was written from, so that a fast refresh builds no text while they stand.</summary>
public sealed class LiveLabel(TextStyle style) : Label(style)
{
    (double, double, string?)? shown;

    /// <summary>Takes note of the figures, and says whether the text is to be written anew, as it also is in another language.</summary>
    public bool Changed(double first, double second = 0)
    {
        var now = (first, second, Stage?.Texts.CurrentLanguage);
        if (shown == now) return false;
        shown = now;
        return true;
    }

    public void Forget() => shown = null;
}
