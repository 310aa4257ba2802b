/*
 * Derives the figure's animation from how far the transform moved since the last frame, so it
 * needs no word from whatever moves it. Touching a trigger hides that object and reports to
 * PlayerEvents; the tally and sound follow in Count, when OnItemGathered is raised. Enabling
 * starts a fresh walk, and disabling brings the hidden objects back.
 */
namespace Ombrasel.Game;

/// <summary>An author's stand-in in a layout: animates a figure as it is walked, and gathers what it touches.</summary>
public sealed class Walker(PlayerController walker, Animator figure, Label tally) : Component
{
    /// <summary>Where every walk begins, in its parent's space.</summary>
    public Vector3 start;

    public Template? gatherEffect;
    public AudioClip gatherSound = null!;

    private readonly List<SceneObject> gathered = [];
    private CharacterController body = null!;
    private Vector3 lastPlace;
    private int found;

    protected override void OnCreate() => body = walker.Get<CharacterController>();

    protected override void OnEnable()
    {
        // Both are set together, or the return to the start would look like a step in the next
        // frame.
        lastPlace = Transform.LocalPosition = start;
        tally.Text = "0 gathered";
        found = 0;
        PlayerEvents.OnItemGathered += Count;
    }

    protected override void OnDisable()
    {
        // The event is static and would go on calling a disabled walker.
        PlayerEvents.OnItemGathered -= Count;
        gathered.ForEach(prop => prop.IfAlive()?.SetActive(true));
        gathered.Clear();
    }

    protected override void OnFrame()
    {
        var step = Transform.LocalPosition - lastPlace;
        lastPlace += step;
        // Half the height keeps the capsule's foot in place when the height changes: height 2 is
        // centred at 1.
        body.Center = Vector3.Up * body.Height / 2;

        // Without Y, a jump neither counts as walking nor tilts the model.
        var (model, way) = (figure.Transform, step with { Y = 0 });
        // The threshold is half a unit a second, whatever the frame rate: over 0.01 units in a
        // frame of 0.02 seconds.
        var moves = way.Length() > 0.5f * Time.Delta;
        if (moves)
            model.Rotation =
                Quaternion.Slerp(model.Rotation, Quaternion.LookAlong(way), float.Clamp01(14 * Time.Delta));
        figure.SetFloat("Speed", moves ? 1 : 0);
        figure.SetBool("Crouch", body.Height < walker.standingHeight);
        if (Input.ButtonDown("Jump") && step.Y > 0)
            figure.SetTrigger("Jump");
    }

    protected override void OnTriggerBegin(Collider other)
    {
        gatherEffect?.Spawn(other.Transform.Position + Vector3.Up * 0.4f, Quaternion.Identity)
            .Destroy(afterSeconds: 2);
        other.SceneObject.SetActive(false);
        gathered.Add(other.SceneObject);
        Get<PlayerEvents>().GatherItem();
    }

    private void Count(int items)
    {
        tally.Text = FormattableString.Invariant($"{found += items} gathered");
        Audio.Play(gatherSound);
    }
}
