namespace Ombrasel.Content;

/// <summary>The five views of the runner, and the manager that chooses among them.</summary>
public static class CameraSetups
{
    public static CameraManager AddCameras(this Scene scene, Atmosphere atmosphere, Transform subject)
    {
        atmosphere.Camera.SceneObject.Add<CameraDirector>();
        var host = scene.Add("Views");

        // High enough to see the road over the demon's head, and far enough back to hold both outer lanes.
        var shoulder = new ShoulderRig
        {
            ShoulderOffset = Vector3.Up * 4.5f,
            Distance = 6.4f,
            Damping = new(0.1f, 0.2f, 0),
            TurnDamping = 0.15f,
        };
        var run = View("Run", 62, shoulder, new(0, 1.5f, 4));
        run.SceneObject.Add<CameraNoise>();

        // It goes part of the way with a swerve, or the demon would lose a wing in the outer lanes.
        run.Subject = subject.SceneObject.AddChild("Run view").Add(new Sidestep { Share = 0.4f }).Transform;
        var manager = host.Add(new CameraManager
        {
            mainCamera = atmosphere.Camera,
            _startCamera = View("Start", 50, new OrbitRig { Radius = 5.2f, Height = 1.7f }, new(0, 0.78f, 0)),
            _gamePlayCamera = run,
            _minigameCamera = View("Solo", 62, new OrbitRig { Radius = 5.7f, Height = 1.9f }, new(0, 1.5f, 0)),
            _shopCamera = View(
                "Guitars", 45, new OrbitRig { HorizontalAxis = -8, Radius = 4.2f, Height = 1.5f }, new(0, 0.3f, 0)),
            _shopTattooCamera = View(
                "Tattoos", 45, new OrbitRig { HorizontalAxis = 118, Radius = 3.1f, Height = 1.5f }, new(0, 0.76f, 0)),
            _cameraShake = host.Add(new CameraShake { virtualCamera = run }),
            _postProcessingVolume = atmosphere.Volume,
            ShakeDuration = 0.3f,
            ShakeAmplitude = 1.2f,
            ShakeFrequency = 1.5f,
        });
        LightUp(manager._shopTattooCamera!);
        return manager;

        // The key light stands behind the runner, and leaves the front of his arm in the shade.
        void LightUp(VirtualCamera view)
        {
            var lamp = view.SceneObject.AddChild("Lamp", new Vector3(0, 0.4f, 1));
            lamp.Add(new PointLight { Color = Palette.Snow * 0.6f });
            view.SceneObject.Add(new ShownWhile { target = lamp, condition = () => manager.ActiveCamera == view });
        }

        VirtualCamera View(string name, float fieldOfView, CameraRig rig, Vector3 lookAt)
        {
            var view = host.AddChild(name);
            view.Add(rig);
            view.Add(new CameraAim { TrackedOffset = lookAt });
            return view.Add(new VirtualCamera { Subject = subject, FieldOfView = fieldOfView });
        }
    }
}
