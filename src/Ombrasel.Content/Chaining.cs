namespace Ombrasel.Content;

/// <summary>Steps that return their object or component, so that building one reads as a single chain.</summary>
public static class Chaining
{
    extension(SceneObject part)
    {
        public SceneObject With(Component component) => part.Add(component).SceneObject;

        /// <summary>Switched off until something shows it.</summary>
        public SceneObject Hidden()
        {
            part.SetActive(false);
            return part;
        }

        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            part.Transform.LocalEuler = new Vector3(pitch, yaw, roll);
            return part;
        }

        public SceneObject Scaled(float scale)
        {
            part.Transform.LocalScale = new Vector3(scale);
            return part;
        }

        public SceneObject WhenCreated(Action action) => part.With(new Bindings { created = action });

        public SceneObject WhenShown(Action action) => part.With(new Bindings { shown = action });
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>Puts another component on the part's object.</summary>
        public T With(Component component)
        {
            part.SceneObject.Add(component);
            return part;
        }

        /// <summary>Switched off until something shows it.</summary>
        public T Hidden()
        {
            part.Hide();
            return part;
        }

        /// <summary>Turned anticlockwise, for a part of a screen.</summary>
        public T Rolled(float degrees)
        {
            part.SceneObject.Turned(roll: degrees);
            return part;
        }

        /// <summary>There only while the condition holds, which its parent watches.</summary>
        public T OnlyWhile(Func<bool> condition)
        {
            part.Transform.Parent!.SceneObject.Add(new ShownWhile { target = part.SceneObject, condition = condition });
            return part.Hidden();
        }
    }
}
