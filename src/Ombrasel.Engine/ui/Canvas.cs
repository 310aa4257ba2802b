namespace Ombrasel.Engine;

/// <summary>
/// The root of a screen. It always covers the window, in units that make <see cref="ReferenceSize"/> just fit.
/// Disabling it stops the drawing and the pointer hits of everything below, whose components keep running.
/// </summary>
public sealed class Canvas : Listed<Canvas>
{
    public static Vector2 ReferenceSize => new(540, 960);

    public static float PixelsPerUnit => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Canvases from this sort order up are the services' own: the adverts and the testers' panel.</summary>
    public const int OverlayOrder = 900;

    /// <summary>Higher ones draw over lower ones; among equals, the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>While false, only the overlays draw and take the pointer, and the game's own screens are put away.</summary>
    public static bool ShowsScreens
    {
        get => !Runtime.Shared<Overlays>().Alone;
        set => Runtime.Shared<Overlays>().Alone = !value;
    }

    /// <summary>The running canvases that show, from the bottom one to the top one.</summary>
    internal static List<Canvas> Stack
    {
        get
        {
            // An insertion sort: stable, and a single pass over a list that is in order already.
            var stack = Running;
            for (var next = 1; next < stack.Count; next++)
            {
                for (var i = next; i > 0 && stack[i - 1].SortOrder > stack[i].SortOrder; i--)
                    (stack[i - 1], stack[i]) = (stack[i], stack[i - 1]);
            }
            var overlays = Runtime.Shared<Overlays>();
            if (!overlays.Alone)
                return stack;
            overlays.Stack.Clear();
            foreach (var canvas in stack)
            {
                if (canvas.SortOrder >= OverlayOrder)
                    overlays.Stack.Add(canvas);
            }
            return overlays.Stack;
        }
    }

    /// <summary>The rectangle of that name that shows on the highest canvas, or null. It walks all screens.</summary>
    public static UiRect? FindShown(string name) => Enumerable.Reverse(Stack)
        .SelectMany(canvas => canvas.SceneObject.FindAllInTree<UiRect>())
        .FirstOrDefault(rect => rect.Name == name && rect.IsShown);

    /// <summary>Whether a child belongs to its parent's picture: a canvas below another stands on its own.</summary>
    internal static bool Includes(SceneObject child) => child.IsActive && child.Find<Canvas>() is null;

    private sealed class Overlays
    {
        public bool Alone;
        public readonly List<Canvas> Stack = [];
    }
}
