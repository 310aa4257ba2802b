namespace Ombrasel.Game;

/// <summary>Tells which way the pointer was swiped over its element. Any sideways drift counts as sideways.</summary>
public sealed class DetectSwipe : Component, IPointerHandler
{
    public Action? onSwipeLeft, onSwipeRight, onSwipeUp, onSwipeDown;
    public Vector2 pointerDownPosition, pointerUpPosition;
    public bool swiping;

    /// <summary>How far the last swipe went to the left, in pixels and in screen widths.</summary>
    public float distanceDone, distanceDoneNorm;

    /// <summary>What a swipe must exceed, in screen widths.</summary>
    public float distanceSwipe = 0.15f;

    public float swipeThreshold;

    private Vector2 Travel => pointerUpPosition - pointerDownPosition;

    public void OnPointerDown(Pointer pointer) => (swiping, pointerDownPosition) = (true, pointer.Position);

    public void OnPointerUp(Pointer pointer)
    {
        (swiping, pointerUpPosition) = (false, pointer.Position);
        distanceDone = -Travel.X;
        distanceDoneNorm = distanceDone / Screen.Width;
        HandleSwipe();
    }

    public void HandleSwipe()
    {
        if (!SwipeDistanceCheck())
            return;
        var handler = IsSwipeLeft() ? onSwipeLeft
            : IsSwipeRight() ? onSwipeRight
            : IsSwipeUp() ? onSwipeUp
            : onSwipeDown;
        handler?.Invoke();
    }

    public bool IsSwipeLeft() => Travel.X < 0;

    public bool IsSwipeRight() => Travel.X > 0;

    public bool IsSwipeUp() => Travel.Y > 0;

    public bool IsSwipeDown() => Travel.Y < 0;

    public bool SwipeDistanceCheck() => Math.Abs(Travel.X) > swipeThreshold || Math.Abs(Travel.Y) > swipeThreshold;

    protected override void OnCreate() => swipeThreshold = distanceSwipe * Screen.Width;
}
