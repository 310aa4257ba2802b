namespace Ombrasel.Tests;

/// <summary>A sandbox with short ways to put colliders and bodies into it.</summary>
public abstract class PhysicsBench : Sandbox
{
    protected Body AddBody(Collider collider, Vector3 position, bool kinematic = false)
    {
        Add(collider, position);
        return collider.SceneObject.Add(new Body { IsKinematic = kinematic });
    }

    /// <summary>Ground whose top is at height 0, as a box or as two triangles.</summary>
    protected Collider AddGround(bool asMesh = false) => asMesh
        ? Add(new MeshCollider
        {
            Mesh = Mesh.WithSmoothNormals(
                [new(50, 0, -50), new(-50, 0, -50), new(50, 0, 50), new(-50, 0, 50)],
                new Vector2[4], [0, 1, 2, 2, 1, 3]),
        })
        : Add(new BoxCollider { Size = new Vector3(100, 1, 100) }, Vector3.Down / 2);

    /// <summary>Writes down what its object is told.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public Vector3 Point { get; private set; }

        protected override void OnTriggerBegin(Collider other) => Heard.Add("begin");

        protected override void OnTriggerEnd(Collider other) => Heard.Add("end");

        protected override void OnPointerPress() => Heard.Add("press");

        protected override void OnCollisionBegin(Contact contact)
        {
            Heard.Add("collision");
            Point = contact.Point;
        }
    }
}
