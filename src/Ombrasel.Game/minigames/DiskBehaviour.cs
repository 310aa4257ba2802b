/*
 * Takes a disk through growing, blinking and fading, which Live runs one after the other once
 * StartProcess has started it. The routine and the pointer share isBlinking: Blink sets it, and a
 * press counts only while it is set. A counted press and the end of the fade both finish in
 * Disappear, which reports the position and destroys the object. The sprite renderer and the
 * object groups must be assigned before StartProcess, for the routine uses them.
 */
namespace Ombrasel.Game;

/// <summary>One disk of the disk game: it grows in, blinks while it can be tapped, and fades out.</summary>
public sealed class DiskBehaviour : Component
{
    private const float BlinkTime = 0.25f;
    private const float ReactionLifetime = 5;

    public float minBlinkSize, maxBlinkSize, maxBlinkSize2;
    public float fadeInDuration, fadeOutDuration;
    public float timeBlinking = 1;
    public Action? onTap;
    public bool isBlinking;
    public SpriteRenderer spriteRenderer = null!;
    public Color clickableColor = new(0, 1, 0);
    public Color clickableColor1 = new(0, 1, 0);
    public Color clickableColor2 = new(0, 0, 1);

    /// <summary>What shows in each of the three phases.</summary>
    public SceneObject?[] growthObjects = [], blinkingObjects = [], shrinkingObjects = [];

    public Template?[] TappedDiskReactions = [];

    public delegate void DiskDisappearedDelegate(Vector3 position);

    /// <summary>
    /// Raised for a tapped disk and for one that faded out alike, before the object is destroyed.
    /// </summary>
    public event DiskDisappearedDelegate? OnDiskDisappeared;

    public void StartProcess(
        float minBlinkSize, float maxBlinkSize, float fadeInDuration, float fadeOutDuration,
        float timeBlinking, Action onTap)
    {
        (this.minBlinkSize, this.maxBlinkSize, this.onTap) = (minBlinkSize, maxBlinkSize, onTap);
        (this.fadeInDuration, this.fadeOutDuration, this.timeBlinking) =
            (fadeInDuration, fadeOutDuration, timeBlinking);
        StartRoutine(Live());
    }

    protected override void OnPointerPress()
    {
        Log.Info("OnMouseDown ??????????????");
        if (!isBlinking)
            return;
        Log.Info("Disk Clicked isBlinking ??????????????");
        onTap?.Invoke();
        foreach (var reaction in TappedDiskReactions)
            reaction?.SpawnFor(ReactionLifetime, Transform.Position);
        Disappear();
    }

    private IEnumerator<Wait> Live()
    {
        yield return Wait.For(GrowIn());
        yield return Wait.For(Blink());
        yield return Wait.For(FadeOut());
        Disappear();
    }

    private IEnumerator<Wait> GrowIn()
    {
        Transform.LocalScale = Vector3.Zero;
        ShowOnly(growthObjects);
        for (var elapsed = 0f; elapsed < fadeInDuration; elapsed += Time.Delta)
        {
            Grow(elapsed / fadeInDuration);
            yield return Wait.Frame;
        }
        // The loop ends before the share reaches 1, so the full size is set here. With a
        // fadeInDuration of 0 the loop, and its division, are skipped and this is the only step.
        Grow(1);
    }

    private IEnumerator<Wait> Blink()
    {
        isBlinking = true;
        ShowOnly(blinkingObjects);
        // The small tolerance prevents an extra flash when the waits add up to a hair less than
        // the end: 1 second holds four flashes of 0.25, not five.
        for (var end = Time.Now + timeBlinking; Time.Now + 1e-3f < end;)
        {
            clickableColor = clickableColor == clickableColor1 ? clickableColor2 : clickableColor1;
            spriteRenderer.Color = clickableColor;
            yield return Wait.Seconds(BlinkTime);
        }
        (spriteRenderer.Color, spriteRenderer.Enabled, isBlinking) = (Color.White, true, false);
    }

    private IEnumerator<Wait> FadeOut()
    {
        ShowOnly(shrinkingObjects);
        // No last step to alpha 0 is needed, since Live calls Disappear right after.
        for (var elapsed = 0f; elapsed < fadeOutDuration; elapsed += Time.Delta)
        {
            spriteRenderer.Color = Color.White.WithAlpha(1 - elapsed / fadeOutDuration);
            yield return Wait.Frame;
        }
    }

    private void Grow(float share)
    {
        spriteRenderer.Color = Color.White.WithAlpha(share);
        // Half of maxBlinkSize is the full scale: with 3, a share of 0.5 gives 0.75 and a share of
        // 1 gives 1.5.
        Transform.LocalScale = new Vector3(share * maxBlinkSize * 0.5f);
    }

    private void ShowOnly(SceneObject?[] group)
    {
        // All groups are hidden before one is shown, so an object listed in two groups still shows
        // in both phases.
        growthObjects.SetActiveForAll(false);
        blinkingObjects.SetActiveForAll(false);
        shrinkingObjects.SetActiveForAll(false);
        group.SetActiveForAll(true);
    }

    private void Disappear()
    {
        // The object lasts to the end of the frame, and a second finger must not score it again.
        isBlinking = false;
        // After a tap Live is still waiting inside Blink; stopped here, it cannot go on to the
        // fade and a second Disappear.
        StopRoutines();
        OnDiskDisappeared?.Invoke(Transform.Position);
        SceneObject.Destroy();
    }
}
