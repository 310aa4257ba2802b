namespace Ombrasel.Content;

// How parts come and go.
public static partial class Kit
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Puts another component on the part's object.</summary>
        public T With(Component behaviour)
        {
            part.SceneObject.Add(behaviour);
            return part;
        }

        /// <summary>Switched off until something shows it.</summary>
        public T Hidden()
        {
            part.Hide();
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
