namespace Ombrasel.Game;

/// <summary>Holds a control's switch at the opposite of <see cref="_makeIt"/> until the delay has passed.</summary>
public abstract class DelayedActivator : Component
{
    public float _delay = 2;
    public bool _makeIt;

    private Wait _delayWaitForSeconds;

    protected abstract void Switch(bool on);

    protected override void OnCreate()
    {
        _delayWaitForSeconds = Wait.Seconds(_delay);
        Switch(!_makeIt);
    }

    protected override void OnFirstFrame() => StartRoutine(SwitchLater());

    private IEnumerator<Wait> SwitchLater()
    {
        yield return _delayWaitForSeconds;
        Switch(_makeIt);
    }
}

/// <summary>Releases or locks the button on its object after a delay.</summary>
public sealed class DelayedButtonActivator : DelayedActivator
{
    private Button? button;

    protected override void Switch(bool on) => (button ??= Get<Button>()).Interactable = on;
}

/// <summary>Makes the image on its object take or ignore pointers after a delay.</summary>
public sealed class DelayedEventTriggerActivator : DelayedActivator
{
    private Image? image;

    protected override void Switch(bool on) => (image ??= Get<Image>()).IsPointerTarget = on;
}
