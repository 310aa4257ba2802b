/*
 * Moves a character controller by the velocity in moveDirection, which the keys set only while it
 * stands on the ground and gravity changes in each frame.
 */
namespace Ombrasel.Game;

/// <summary>A plain walker on a character controller, driven by the keys.</summary>
public sealed class PlayerController : Component
{
    public float moveSpeed = 5;
    public float jumpForce = 5;
    public float gravity = -9.8f;
    public float crouchHeight = 0.5f;
    public float standingHeight = 2;

    private CharacterController controller = null!;
    private Vector3 moveDirection;
    private bool isCrouching;

    protected override void OnFirstFrame() => controller = Get<CharacterController>();

    protected override void OnFrame()
    {
        if (controller.IsGrounded)
        {
            // Built anew on the ground, which also drops the fall speed gathered so far. In the
            // air the take-off velocity carries on.
            moveDirection =
                Transform.Rotation * new Vector3(Input.Axis("Horizontal"), 0, Input.Axis("Vertical")) * moveSpeed;
            if (Input.ButtonDown("Jump"))
                moveDirection.Y = jumpForce;
            if (Input.ButtonDown("Crouch"))
            {
                isCrouching = !isCrouching;
                controller.Height = isCrouching ? crouchHeight : standingHeight;
            }
        }
        // Time is multiplied in twice, here to turn gravity into speed and below to turn speed
        // into distance.
        moveDirection.Y += gravity * Time.Delta;
        controller.Move(moveDirection * Time.Delta);
    }
}
