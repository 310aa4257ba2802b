/*
 * Lays out a level's objectives with their texts and instruction panels, then flies the tutorial
 * camera to the game camera and hands over to the run. Objectives must be added before
 * InitTutorial, which places only what the lists hold at that moment. OnRequestedEndTutorial
 * starts the glide, and the glide's last step calls EndTutorial, which switches the game camera
 * on, informs GameInstanceManager, puts the tutorial camera back and empties the lists for the
 * next round.
 */
namespace Ombrasel.Game;

/// <summary>The objective screen before a level, whose camera glides to the game camera's place for the run.</summary>
public sealed class PreInGameTutorial : Component
{
    public SceneObject CameraInGame = null!;
    public SceneObject TutorialCamera = null!;
    public float durationTransition = 5;
    public bool transitioning;
    public Canvas Canvas = null!;
    /// <summary>
    /// Runs parallel to textStrings: objective i takes text, slot, layer and both labels at index
    /// i, so those lists must be at least as long as this one.
    /// </summary>
    public List<SceneObject> gameObjects = [];
    public List<string> textStrings = [];
    public List<Transform> transformSlots = [];
    public List<Label> textObjects = [];
    /// <summary>
    /// The tutorial camera's pose when the glide began, saved by GlideIntoGame; EndTutorial relies
    /// on it to put the camera back.
    /// </summary>
    public Vector3 initialPos;
    public Quaternion initialRot = Quaternion.Identity;
    public PostVolume? postProcessingVolume;
    public List<int> layers = [];
    public List<Label> textObjectsPauseMenu = [];
    public float initialDoFFocalLength;
    public bool hasDoF;
    public List<SceneObject> InstructionsFillGauge = [];
    public List<SceneObject> InstructionsFillGaugeOrLose = [];
    public List<SceneObject> InstructionsAvoidPunishment = [];
    public List<SceneObject> InstructionsJumpCrouch = [];
    public List<SceneObject> InstructionsSwipeLeftRight = [];

    /// <summary>
    /// Keys are compared exactly and nothing is trimmed, so "JumpCrouch,FillGauge" shows both
    /// lists, while a space after the comma would lose the second.
    /// </summary>
    private (string Key, List<SceneObject> Panels)[] Instructions =>
    [
        ("FillGauge", InstructionsFillGauge),
        ("FillOrLose", InstructionsFillGaugeOrLose),
        ("AvoidPunishment", InstructionsAvoidPunishment),
        ("JumpCrouch", InstructionsJumpCrouch),
        ("SwipeLeftRight", InstructionsSwipeLeftRight),
    ];

    public void AddObjectiveGameobject(SceneObject go, GameObjectInfo _g)
    {
        gameObjects.Add(go);
        textStrings.Add(_g.description);
    }

    /// <param name="instructions_type">The keys of the instructions to show, with bare commas between them.</param>
    public void InitTutorial(string? instructions_type)
    {
        CameraInGame.SetActive(false);
        transitioning = false;
        Canvas.Show();
        ShowInstructions(instructions_type?.Split(',') ?? []);
        for (var i = 0; i < gameObjects.Count; i++)
            PlaceObjective(i);

        // The focal length is remembered here because the glide fades it to zero and needs a value
        // to restore; without the effect the earlier value stays.
        var depthOfField = postProcessingVolume?.Profile?.Find<DepthOfField>();
        hasDoF = depthOfField is not null;
        initialDoFFocalLength = depthOfField?.FocalLength ?? initialDoFFocalLength;
    }

    public void OnRequestedEndTutorial()
    {
        if (!SceneObject.IsActiveInWorld)
            return;
        Canvas.Hide();
        StartRoutine(GlideIntoGame());
    }

    public void EndTutorial()
    {
        CameraInGame.SetActive(true);
        GameInstanceManager.Required.OnTutorialIsFinished();
        TutorialCamera.Transform.SetPose(initialPos, initialRot);
        ResetTutorial();
    }

    public void ResetTutorial()
    {
        gameObjects.Clear();
        textStrings.Clear();
        // Each slot needs a label at the same index here, even a slot that held no objective. The
        // pause menu's labels keep their texts.
        for (var i = 0; i < transformSlots.Count; i++)
        {
            DestroyChildren(transformSlots[i]);
            textObjects[i].Text = "";
        }
    }

    public void DestroyChildren(Transform parentTransform)
    {
        // Counting down keeps the remaining indices valid even if a destroyed child leaves the
        // list at once.
        for (var i = parentTransform.Children.Count - 1; i >= 0; i--)
            parentTransform.Children[i].SceneObject.Destroy();
    }

    protected override void OnCreate() => Canvas = SceneObject.FindInTree<Canvas>(includeInactive: true)!;

    private void ShowInstructions(string[] keys)
    {
        // All are hidden first, because a panel may belong to several lists.
        foreach (var panel in Instructions.SelectMany(list => list.Panels))
            panel.SetActive(false);
        foreach (var panel in Instructions.Where(list => keys.Contains(list.Key)).SelectMany(list => list.Panels))
            panel.SetActive(true);
    }

    private void PlaceObjective(int index)
    {
        var objective = gameObjects[index];
        textObjects[index].Text = textObjectsPauseMenu[index].Text = textStrings[index];
        objective.SetLayerOfTree(layers[index]);
        objective.Transform.SetParent(transformSlots[index]);
        (objective.Transform.LocalPosition, objective.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        objective.Find<RewardMove>()?.originalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> GlideIntoGame()
    {
        transitioning = true;
        var (lens, glider, target) = (TutorialCamera.Get<Camera>(), TutorialCamera.Transform, CameraInGame.Transform);
        var (startView, endView) = (lens.FieldOfView, CameraInGame.Get<Camera>().FieldOfView);
        (initialPos, initialRot) = (glider.Position, glider.Rotation);
        // Read before the loop as well, so that a duration of zero, which skips the loop, still
        // has a pose to end on. Inside the loop it is read anew each frame, to follow a game
        // camera that moves.
        var (endPosition, endRotation) = (target.Position, target.Rotation);
        var depthOfField = postProcessingVolume?.Profile?.Find<DepthOfField>();
        var vignette = postProcessingVolume?.Profile?.Find<Vignette>();
        var (startBlur, startVignette) = (depthOfField?.FocalLength ?? 0, vignette?.Intensity ?? 0);

        for (var elapsed = 0f; elapsed < durationTransition; elapsed += Time.Delta)
        {
            var share = float.SmoothStep(elapsed / durationTransition);
            (endPosition, endRotation) = (target.Position, target.Rotation);
            lens.FieldOfView = float.Lerp(startView, endView, share);
            glider.SetPose(
                Vector3.Lerp(initialPos, endPosition, share), Quaternion.Lerp(initialRot, endRotation, share));
            // Squaring the share makes the blur linger longer than the vignette: at a share of 0.5
            // it keeps 0.75 of its start, the vignette 0.5.
            depthOfField?.FocalLength = startBlur * (1 - share * share);
            vignette?.Intensity = startVignette * (1 - share);
            yield return Wait.Frame;
        }

        // The loop stops before a share of 1 is ever applied, so the exact end values are set
        // here.
        lens.FieldOfView = endView;
        glider.SetPose(endPosition, endRotation);
        depthOfField?.FocalLength = hasDoF ? initialDoFFocalLength : 0;
        vignette?.Intensity = 0;
        transitioning = false;
        EndTutorial();
    }
}
