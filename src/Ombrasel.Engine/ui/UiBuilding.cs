namespace Ombrasel.Engine;

/// <summary>
/// Lets a screen be written as an outline. Each call adds a child and returns its component, to take children too:
/// <c>column.AddUi("Play", new Image(), Anchor.Bottom, new(0, 120), new(260, 80)).AddLabel("Text", "PLAY", 36)</c>.
/// </summary>
public static class UiBuilding
{
    extension(SceneObject parent)
    {
        /// <summary>A child with its pivot at that position from the anchor; by default it fills the parent.</summary>
        public UiRect AddRect(string name, Anchor? anchor = null, Vector2 position = default, Vector2 size = default) =>
            parent.AddChild(name, new Vector3(position, 0))
                .Add(new UiRect { Anchor = anchor ?? Anchor.Fill, Size = size });
    }

    extension(Component parent)
    {
        /// <summary>The rectangle on the same object.</summary>
        public UiRect UiRect => parent.Get<UiRect>();

        /// <summary>A child with its pivot at that position from the anchor; by default it fills the parent.</summary>
        public UiRect AddRect(string name, Anchor? anchor = null, Vector2 position = default, Vector2 size = default) =>
            parent.SceneObject.AddRect(name, anchor, position, size);

        /// <summary>A child rectangle that carries the component.</summary>
        public T AddUi<T>(
            string name, T component, Anchor? anchor = null, Vector2 position = default, Vector2 size = default)
            where T : Component => parent.AddRect(name, anchor, position, size).SceneObject.Add(component);

        public Label AddLabel(
            string name, string text, float fontSize,
            Anchor? anchor = null, Vector2 position = default, Vector2 size = default) =>
            parent.AddUi(name, new Label { Text = text, FontSize = fontSize }, anchor, position, size);

        /// <summary>The reference width at the window's full height, centred however wide the window is.</summary>
        public UiRect AddColumn(string name = "Column") => parent.AddRect(
            name, Anchor.Between(new Vector2(0.5f, 0), new Vector2(0.5f, 1)),
            size: new Vector2(Canvas.ReferenceSize.X, 0));

        /// <summary>A colour over the whole parent, through which no pointer gets.</summary>
        public Image AddBackdrop(Color color) =>
            parent.AddUi("Backdrop", new Image { Color = color, IsPointerTarget = true });

        /// <summary>A vertical scroll view, whose content the grid arranges and sizes.</summary>
        public ScrollView AddScrollView(
            string name, UiGrid grid, Anchor? anchor = null, Vector2 position = default, Vector2 size = default)
        {
            var view = parent.AddRect(name, anchor, position, size);
            return view.SceneObject.Add(
                new ScrollView { Content = view.AddUi("Content", grid, Anchor.TopEdge).UiRect });
        }

        /// <summary>A row of pages: add each as a child of its content.</summary>
        public ScrollSnap AddScrollSnap(
            string name, Anchor? anchor = null, Vector2 position = default, Vector2 size = default)
        {
            var view = parent.AddRect(name, anchor, position, size);
            return view.SceneObject.Add(new ScrollSnap { Content = view.AddRect("Pages") });
        }
    }
}
