/*
 * Holds values without checking them; a new instance has a placeholder name and zero for every
 * number, field of view included, until its owner fills them in.
 */
namespace Ombrasel.Game;

/// <summary>One named set-up of the chase camera.</summary>
public sealed class CameraConfig
{
    public string configName = "New Config";
    public float distance;
    public float height;
    public float minHeight;
    public float lookAtHeightOffset;
    public float followSpeed;
    public float rotationSpeed;
    public float horizontalOffsetSpeed;
    public float maxHorizontalOffset;
    public float cameraFOV;
    public float globalOffsetX;
    public float globalOffsetY;
    public float globalOffsetZ;
}
