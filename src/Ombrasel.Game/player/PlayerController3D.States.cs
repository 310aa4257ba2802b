/*
 * Switches the controller between the phases of a level and puts the body where each phase needs
 * it. SetPlayerState is the way in: it does the exit work of the old state, stores the new one and
 * then runs its entry method, if it has one. StartLevel and IntroLevel record a start pose through
 * TakeStart, and InGame later returns the body to it through StartGame. The two end phases take
 * their position from the track's end instead.
 */
using static Ombrasel.Game.Utilities;

namespace Ombrasel.Game;

public enum PlayerGameState
{
    LoadingLevel, StartLevel, IntroLevel, InGame, MiniGame, OuttroLevel, RestartLevel, PauseLevel, EndLevel, GameOver,
}

// The controller's own states, and where each of them puts the body.
public sealed partial class PlayerController3D
{
    public PlayerGameState currentState;
    public float originalCharacterControllerHeight;
    public Vector3 startOffset = new(0, 2, 0);
    public Vector3 endOffset = new(0, 1, 0);
    public Vector3 ForceRotationWhenWon;
    public Vector3 ForceRotationWhenLoose;
    public Vector3 introLevelForcedRotation;

    private static Track? CurrentTrack => GameInstanceManager.Instance?.currentTrack;

    /// <summary>
    /// Entering a state again repeats its entry work, as nothing checks that the state has changed.
    /// InGame therefore restarts the run from its start pose, even when it is entered from
    /// PauseLevel.
    /// </summary>
    public void SetPlayerState(PlayerGameState newState)
    {
        CoreMGR.LogGameLogic(
            $"--------------  PlayerController3D {currentState}===> {newState} ------------------------");
        if (currentState != PlayerGameState.LoadingLevel)
            CoreMGR.LogGameLogic($"PlayerController3D.OnExit_{currentState} {Name}");
        // Must come before the entry methods, because OnEnter_InGame sets the speed that this
        // would otherwise wipe out.
        if (currentState == PlayerGameState.InGame)
            runningVelocity = 0;

        currentState = newState;
        if (newState is not (PlayerGameState.LoadingLevel or PlayerGameState.IntroLevel))
            CoreMGR.LogGameLogic($"PlayerController3D.OnEnter_{newState} {Name}");
        switch (newState)
        {
            case PlayerGameState.StartLevel: OnEnter_StartLevel(); break;
            case PlayerGameState.IntroLevel: OnEnter_IntroLevel(); break;
            case PlayerGameState.InGame: OnEnter_InGame(); break;
            case PlayerGameState.MiniGame: OnEnter_MiniGame(); break;
            case PlayerGameState.RestartLevel: SetTriggerAnimation("StartIntro"); break;
            case PlayerGameState.EndLevel: OnEnter_EndLevel(); break;
        }
    }

    public void PositionRotatePlayerOnPath()
    {
        TakeStart(nameof(PositionRotatePlayerOnPath), CurrentTrack!.GetFirstPosition());
        // TakeStart has already added startOffset once. With the default of 2 the body ends up 4
        // above the track's first position, while originalPosition stays 2 above it.
        Transform.Position += startOffset;
    }

    private void OnEnter_StartLevel()
    {
        characterController?.Enabled = false;
        TakeStart(nameof(OnEnter_StartLevel), CurrentTrack!.GetWorldPosition(0));
        characterController?.Height = originalCharacterControllerHeight;
        SetTriggerAnimation("StartIntro");
        (runningVelocity, moveDirection) = (0, Vector3.Zero);
    }

    private void OnEnter_IntroLevel()
    {
        characterController?.Enabled = false;
        PositionRotatePlayerOnPath();
        Transform.Rotate(introLevelForcedRotation);
        (runningVelocity, moveDirection) = (0, Vector3.Zero);
        SwitchColliderOn();
        SetTriggerAnimation("StartIntro");
    }

    private void OnEnter_InGame()
    {
        InitPlayerStatsPerLevel();
        MakePlayerVisible(true);
        // Uses the pose that TakeStart recorded. The speed is set separately below, because
        // StartGame does not restore it and the earlier states leave it at 0.
        StartGame();
        runningVelocity = originalrunningVelocity;
        SetTriggerAnimation("InGame");
    }

    private void OnEnter_MiniGame()
    {
        SetTriggerAnimation("StartMinigame");
        // The pattern matches only a non-null result, so without a track or an end position the
        // body stays where it is.
        if (CurrentTrack?.GetEndLevelPlayerPosition() is var (position, rotation))
            Transform.SetPose(position + 2 * endOffset, rotation);
    }

    private void OnEnter_EndLevel()
    {
        SetOriginalScale();
        var won = GameInstanceManager.Required.IsGameWon();
        CoreMGR.Log($"PlayerController3D trigger {(won ? "StartOuttro" : "StartBadEnding")}");
        // Turns the body relative to its present rotation. The track's end rotation is ignored
        // below, unlike in OnEnter_MiniGame.
        Transform.Rotate(won ? ForceRotationWhenWon : ForceRotationWhenLoose);
        characterController?.Enabled = false;
        pausePlayer = true;
        if (CurrentTrack?.GetEndLevelPlayerPosition() is var (position, _))
            Transform.Position = position + 2 * endOffset;
    }

    /// <summary>
    /// Records the start pose for StartGame as well as taking it. The rotation comes from position
    /// 0 of the track, whichever start point was passed in. CurrentTrack must not be null.
    /// </summary>
    private void TakeStart(string step, Vector3 trackStart)
    {
        originalPosition = trackStart + startOffset;
        CoreMGR.LogGameLogic($"PlayerController3D.{step} {Name} originalPosition {FormatPosition(originalPosition)}");
        var (_, rotation) = CurrentTrack!.GetTransformAtPosition(0);
        Transform.SetPose(originalPosition, rotation);
        originalRotation = rotation.Euler;
    }
}
