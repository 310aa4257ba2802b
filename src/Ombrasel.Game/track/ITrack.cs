namespace Ombrasel.Game;

/// <summary>What can be asked of a level's track. Progress runs from 0 to 1 with the distance travelled.</summary>
public interface ITrack
{
    Vector3 GetFirstPosition();

    (Vector3 position, Quaternion rotation) GetEndLevelPlayerPosition();

    float GetTrackLength();

    (Vector3 position, Vector3 direction) GetWorldPositionAndDirection(float t);

    (Vector3 position, Quaternion rotation) GetTransformAtPosition(float t);

    Vector3 GetWorldPosition(float t);

    (float progress, Vector3 direction) GetPositionAndDirectionByVector(Vector3 point);

    (Vector3 position, Vector3 direction) GetPositionAndDirectionOnPathByVector(Vector3 point);
}
