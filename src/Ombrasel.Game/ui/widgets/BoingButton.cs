/*
 * Scales the button up on a press and back on its release, each in half of timeAnimation. Each
 * press or release stops the running routine before it starts _Scale again, so two never pull at
 * the scale together.
 */
namespace Ombrasel.Game;

/// <summary>Swells a button while it is pressed.</summary>
public sealed class BoingButton : Component, IPointerHandler
{
    /// <summary>From -100 to 100.</summary>
    public float scalePercent = 5;

    /// <summary>The seconds of a press and its release together, from 0.1 to 1.</summary>
    public float timeAnimation = 0.2f;

    public Curve animationCurve = new();

    private bool _isFirstClick;
    private Vector3 _initialScale;
    private Button? _myButton;
    private bool _isWork;

    public void OnPointerDown(Pointer pointer)
    {
        if (_myButton is { Interactable: false })
            return;
        // The resting scale is taken on the first accepted press only; a later press can come in
        // mid-animation, when the current scale is not the resting one.
        if (!_isFirstClick)
            (_isFirstClick, _initialScale) = (true, Transform.LocalScale);
        StopRoutines();
        _isWork = true;
        Transform.LocalScale = _initialScale;
        // With scalePercent at 5 the target is 1.05 times the resting scale, reached in 0.1
        // seconds when timeAnimation is 0.2.
        ScaleTo(_initialScale * (1 + scalePercent / 100));
    }

    public void OnPointerUp(Pointer pointer)
    {
        StopRoutines();
        // A press that was ignored because the button was locked has nothing to undo on release.
        if (_isWork)
            ScaleTo(_initialScale);
        _isWork = false;
    }

    public IEnumerator<Wait> _Scale(Transform scaleThis, Vector3 toThis, float delay, float time, Curve curve)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Read after the delay, so the motion starts from the scale at that moment. A time of 0
        // skips the loop and leaves the scale as it is.
        var start = scaleThis.LocalScale;
        for (var passed = 0f; passed < time;)
        {
            passed += Time.Delta;
            scaleThis.LocalScale = Vector3.Lerp(start, toThis, curve.Evaluate(passed / time));
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        if (animationCurve.Keys.Count == 0)
            animationCurve = new Curve(new Keyframe(0, 0, OutSlope: 2), new Keyframe(1, 1));
    }

    // A button that its own click hid has not had the time to spring back.
    protected override void OnEnable()
    {
        if (_isFirstClick)
            Transform.LocalScale = _initialScale;
    }

    protected override void OnFirstFrame() => _myButton = Find<Button>();

    protected override void OnDisable() => StopRoutines();

    private void ScaleTo(Vector3 scale) => StartRoutine(_Scale(Transform, scale, 0, timeAnimation / 2, animationCurve));
}
