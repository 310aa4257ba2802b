/*
 * Assembles the lobby: a venue, an orbiting camera and the menu pages. A cue on the "Doors" object
 * opens the main menu. On a first visit AddOpening deactivates that object and puts a sequencer in
 * charge, which plays the story and the loading page before it reaches the doors.
 */
namespace Ombrasel.Content;

/// <summary>The front of house: the story, once per launch, and then the pages that lead everywhere else.</summary>
public static class LobbyScene
{
    public static void Build(Scene scene)
    {
        var venue = Venue.OnStage(scene, theme: "1", withCrowd: false);
        scene.AddAnalytics();
        AddCamera(venue);

        var pages = scene.AddLobbyPages(venue);
        var doors = scene.Add("Doors");
        doors.Add(new Cue(0, () => pages.SetState(GameUIStateMachine.GameState.LobbyMainMenu)));
        if (!Runtime.Shared<Visits>().HasSeenStory)
            AddOpening(scene, pages.mainLoadingPage!, doors);
        // Set while the scene is being built, not when the story ends, so leaving halfway still
        // counts as having seen it.
        Runtime.Shared<Visits>().HasSeenStory = true;
    }

    private static void AddOpening(Scene scene, SceneObject loadingPage, SceneObject doors)
    {
        var sequencer = scene.Add("Opening").Add<GameSequencer>();
        // The story has no duration and moves on through its onEnd callback, while the loading
        // page is timed.
        sequencer.sequenceObjects =
        [
            new() { id = "Story", root = scene.AddStory(onEnd: sequencer.NextSequence) },
            new() { id = "Loading", root = loadingPage, duration = LobbyScreen.LoadingSeconds },
            new() { id = "Lobby", root = doors },
        ];

        // A sequencer outlives its scene, and this one has nothing to show beyond it.
        doors.Add(new Cue(0, () => sequencer.SceneObject.Destroy()));
        // Holds back both cues on the doors, the menu's and the sequencer's removal, until the
        // last step activates them.
        doors.SetActive(false);
    }

    private static void AddCamera(Venue venue)
    {
        venue.Camera.FieldOfView = 52;
        venue.Camera.Transform.Position = new Vector3(-1.5f, 1.5f, -7);
        venue.Camera.SceneObject.Add(new AutoOrbitCamera
        {
            target = venue.Rocker.Root.Transform,
            offset = Vector3.Up * 0.72f,
            distance = 4.7f,
            enablePingPong = true,
            offsetRotationY = 13,
            offsetRotationY2 = -13,
            rotationTime = 3,
        });
    }

    private sealed class Visits
    {
        public bool HasSeenStory;
    }
}
