namespace Ombrasel.Game;

// The records of a track file.
public sealed partial class TrackLoader
{
    public sealed class Wrapper
    {
        public GameObjectInfo[] gameObjects = [];
        public string[] waypointNames = [];
        public string[] cameraWaypointNames = [];
        public string[] cameraWaypointInGameNames = [];
    }

    public sealed class GameObjectInfo
    {
        public string instanceName = "";
        public string prefabName = "";
        public string parentName = "";
        public SerializableVector3 position = new();
        public SerializableQuaternion rotation = new();
        public SerializableVector3 scale = new();

        /// <summary>Along the spline, for a template that carries a <see cref="SplinePrefabPlacer"/>.</summary>
        public float distance;
    }

    public sealed class SerializableVector3 : Game.SerializableVector3;

    public sealed class SerializableQuaternion : Game.SerializableQuaternion;

    /// <summary>A generic template, and the specific one whose model it shows.</summary>
    public sealed record GameObjectKeyValuePair(Template key, Template value);
}
