namespace Kelvara.Game;

/// <summary>Fades its node in and out for as long as it is shown.</summary>
public sealed class Glow : Attachment
{
    /// <summary>The seconds that one fade takes.</summary>
    public float fadeSpeed = 0.8f;
    public float minAlpha = 0.2f, maxAlpha = 1;
    public float startDelay, minAlphaDelay, maxAlphaDelay;

    /// <summary>Begins with a fade towards <see cref="minAlpha"/> instead of away from it.</summary>
    public bool startAtMinAlpha;

    Tween? fade;

    public void FadeIn() => FadeTo(maxAlpha);

    public void FadeOut() => FadeTo(minAlpha);

    protected override void OnShown() => StartRoutine(FadeImage);

    protected override void OnHidden()
    {
        StopAllRoutines();
        fade?.Kill();
    }

    void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = Node.FadeTo(alpha, fadeSpeed).Ease(Ease.InOutSine);
    }

    Routine FadeImage()
    {
        if (!startAtMinAlpha) Node.Alpha = minAlpha;
        yield return Wait.Seconds(startDelay);
        if (startAtMinAlpha) Node.Alpha = maxAlpha;
        for (bool brighten = !startAtMinAlpha; ; brighten = !brighten)
        {
            if (brighten) FadeIn();
            else FadeOut();
            yield return Wait.Seconds(fadeSpeed + (brighten ? maxAlphaDelay : minAlphaDelay));
        }
    }
}
