namespace Ombrasel.Game;

/// <summary>A vector as data files hold it.</summary>
public class SerializableVector3(float x, float y, float z)
{
    public float x = x, y = y, z = z;

    public SerializableVector3() : this(0, 0, 0) { }

    public Vector3 ToVector3() => new(x, y, z);
}

/// <summary>A rotation as data files hold it; all zeros stand for none.</summary>
public class SerializableQuaternion(float x, float y, float z, float w)
{
    public float x = x, y = y, z = z, w = w;

    public SerializableQuaternion() : this(0, 0, 0, 0) { }

    public Quaternion ToQuaternion() =>
        new Quaternion(x, y, z, w) is var rotation && rotation.LengthSquared() > 0
            ? Quaternion.Normalize(rotation)
            : Quaternion.Identity;
}
