/*
 * Records where the items were authored, then recomputes their poses from those records when a
 * spline arrives or the distance changes. An item's Z becomes depth along the spline, and its X
 * and Y become offsets along the sample's right and up.
 */
namespace Ombrasel.Game;

/// <summary>Bends a track piece onto the spline: each child of its "items" stands at its own depth along it.</summary>
public sealed class SplinePrefabPlacer : Component
{
    public Spline? spline;
    public float distance = 0.5f;
    public float scaleMapping = 1;
    public Vector3 offset;

    /// <summary>
    /// Placing overwrites the items' own positions, so each placement starts from these; otherwise
    /// the shifts would add up.
    /// </summary>
    private readonly Dictionary<Transform, Vector3> originalPositions = [];
    private float lastDistance;
    private bool _positionStored;

    private IReadOnlyList<Transform> Items => Transform.FindChild("items")?.Children ?? [];

    public void SetInitialDistance(float d) => distance = d;

    public void StoreOriginalPositions()
    {
        // A second run would record positions that are already bent.
        if (_positionStored)
            return;
        _positionStored = true;
        foreach (var item in Items)
            originalPositions[item] = item.LocalPosition;
    }

    public void HandleSplineReceived(Spline? newSpline)
    {
        Log.Info($"SplinePrefabPlacer {Name} HandleSplineReceived = {newSpline?.Name} ");
        spline = newSpline;
        StoreOriginalPositions();
        PlaceItemsAlongSpline();
        lastDistance = distance;
    }

    public void PlaceItemsAlongSpline()
    {
        foreach (var item in Items)
        {
            if (originalPositions.TryGetValue(item, out var authored))
                Place(item, authored);
        }
    }

    public void Place(Transform child, Vector3 originalPosition)
    {
        // With distance 0.5, scale 1 and an authored position of (2, 1, 3), the sample is taken at
        // 3.5 and the child stands 2 to its right and 1 above. Without a spline or a sample the
        // child stays put.
        if (spline?.At(distance + originalPosition.Z * scaleMapping) is { } sample)
            child.SetPose(offset + sample.Position + sample.Right * originalPosition.X + sample.Up * originalPosition.Y,
                sample.Rotation);
    }

    protected override void OnCreate() => StoreOriginalPositions();

    protected override void OnFirstFrame()
    {
        scaleMapping = 1;
        GameInstanceManager.OnSplineLoadedEvent += HandleSplineReceived;
    }

    protected override void OnFrame()
    {
        // Only a change of distance counts: a new offset or scale shows at the next placement.
        if (distance == lastDistance)
            return;
        PlaceItemsAlongSpline();
        lastDistance = distance;
    }

    protected override void OnDestroy() => GameInstanceManager.OnSplineLoadedEvent -= HandleSplineReceived;
}
