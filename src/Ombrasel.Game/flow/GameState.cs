namespace Ombrasel.Game;

/// <summary>A level goes through LoadingLevel, IntroLevel, InGame, and then EndLevel or GameOver.</summary>
public enum GameState
{
    LoadingLevel, StartLevel, ShowTutorial, IntroLevel, InGame, InGameEnding, OuttroLevel, TransitionLevel,
    RestartLevel, PauseLevel, MiniGame1End, MiniGame2End, EndLevel, MiniGameEnd, GameOver,
}
