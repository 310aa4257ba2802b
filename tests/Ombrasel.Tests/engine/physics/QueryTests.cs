/*
 * Checks what rays, overlaps, presses and character moves find among colliders, by shape, layer,
 * trigger and enabled state. Each test sets up a few colliders at known distances and asks at
 * once; only the clicks pass through the camera and input.
 */
namespace Ombrasel.Tests;

public sealed class QueryTests : PhysicsBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_finds_the_nearest_solid_on_its_layers_within_its_length(bool meshGround)
    {
        var (ground, ball) = (AddGround(meshGround), Add(new SphereCollider(), new Vector3(0, 3, 0)));
        ground.SceneObject.Layer = 2;
        ball.Transform.LocalScale = new Vector3(2);
        Add(new BoxCollider { IsTrigger = true }, new Vector3(0, 6, 0));
        var down = new Ray(new Vector3(0, 10, 0), Vector3.Down);

        // Scaled by 2, the ball has radius 1 and its top at 3 + 1 = 4. The trigger box at height 6
        // is in the way but must not stop the ray.
        Near.Equal(new Vector3(0, 4, 0), Physics.CastRay(down, 20, LayerMask.All)!.Value.Point, 0.01f);
        Assert.Null(Physics.CastRay(down, 9.9f, LayerMask.Of(2)));
        // The line starts inside the ball, which must not count as a hit.
        Assert.Same(ground, Physics.CastLine(ball.Transform.Position, Vector3.Down, LayerMask.All)?.Collider);

        ground.Transform.Euler = new Vector3(0, 0, 30);
        Near.Equal(ground.Transform.Up, Physics.CastRay(down, float.MaxValue, LayerMask.Of(2))!.Value.Normal, 0.01f);
        ground.Enabled = false;
        Assert.Null(Physics.CastRay(down, 20, LayerMask.Of(2)));
    }

    [Fact]
    public void An_overlap_goes_by_shapes_and_not_by_their_boxes()
    {
        Collider[] inside =
            [Add(new BoxCollider { IsTrigger = true }, new Vector3(2.4f, 1, 0)), AddGround(asMesh: true)];
        Add(new SphereCollider(), new Vector3(2, 1, 2));
        Add(new BoxCollider(), Vector3.Up).SceneObject.Layer = 3;

        // The box's near face is at 2.4 - 0.5 = 1.9, within the radius. The other sphere's centre
        // is 2.83 away, more than 2 + 0.5, though the bounding boxes overlap. Triggers count here,
        // unlike for rays, and the order is compared too.
        Assert.Equal(inside, Physics.OverlapSphere(Vector3.Up, 2, LayerMask.Of(0)));
    }

    [Fact]
    public void A_press_reaches_the_nearest_listener_under_the_finger()
    {
        Add(new Camera());
        // It is nearest to the camera but has no listener, so the press has to go on to the sphere
        // behind it.
        Add(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 2));
        var near = Add(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 5)).SceneObject.Add<Witness>();
        var far = Add(new SphereCollider(), new Vector3(0, 0, 8)).SceneObject.Add<Witness>();
        Click(Screen.Size / 2);
        // A press in the corner misses both spheres, so near hears only the first.
        Click(Vector2.One);

        Assert.Equal(["press"], near.Heard);
        Assert.Empty(far.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_lands_slides_along_a_wall_and_passes_it_when_switched_off(bool meshGround)
    {
        AddGround(meshGround);
        Add(new BoxCollider { Size = new Vector3(40, 10, 0.1f) }, new Vector3(0, 0, 3));
        var character = Add(new CharacterController(), new Vector3(0, 3, 0));

        character.Move(Vector3.Down);
        Assert.False(character.IsGrounded);
        character.Move(new Vector3(4, -5, 10));
        Assert.True(character.IsGrounded);
        // The wall's face is at 3 - 0.05 = 2.95, and the character's radius of 0.5 stops it at
        // 2.45. The sideways 4 is kept in full.
        Near.Equal(new Vector3(4, 1, 2.45f), character.Transform.Position, 0.1f);

        character.Enabled = false;
        character.Move(Vector3.Forward * 2);
        // Switched off, it moves by the plain 2 from 2.45, straight through the wall.
        Assert.Equal(4.45f, character.Transform.Position.Z, 0.1f);
    }
}
