namespace Ombrasel.Content;

/// <summary>The collection, the outfit store and the fitting room, under a rocker whom a finger can turn.</summary>
public static class StoreScene
{
    public static void Build(Scene scene)
    {
        var venue = Venue.OnPodium(scene, theme: "2");

        // The store and the balance take the player's coins from a controller, which here never moves.
        var purse = scene.Add("Player").With(new Inventory());
        purse.Add(new PlayerController3D { playerStats = purse.Add<PlayerStats>() });

        AddCamera(venue);
        scene.AddCollection(venue);
    }

    private static void AddCamera(Venue venue)
    {
        var camera = venue.Camera;
        camera.FieldOfView = 42;
        camera.Transform.Position = new Vector3(0, 1.6f, -8);
        camera.Transform.Euler = new Vector3(12, 0, 0);
        camera.SceneObject.Add(new TouchOrbitCamera
        {
            target = venue.Rocker.Root.Transform,
            offset = Vector3.Down * 0.26f,
            distance = 7.6f,
            distanceMinCam = 6,
            distanceMax = 8.5f,
            yMinLimit = 8,
            yMaxLimit = 30,
            smoothTime = 0.01f,
            autoRotationSpeed = 12,
            minY = 0.54f,
            maxY = 0.9f,
        });
    }
}
