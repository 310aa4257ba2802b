/*
 * Copies randomly drawn templates into rows under its own transform, spacing them by the box
 * collider of each copy. Switching on redo makes the next frame destroy the children and lay a new
 * grid from the public fields. PlaceObjectsInGrid by itself only adds, so the clearing has to come
 * first.
 */
using Ombrasel.Game.Extensions.List;

namespace Ombrasel.Game;

/// <summary>Fills a grid with random templates, box beside box, whenever <see cref="redo"/> is switched on.</summary>
public sealed class GridPlacer : Component
{
    public Template[] objects = [];
    public int rows = 2;
    public int columns = 2;
    public Vector2 spacing = Vector2.One;
    public bool redo;

    public static Template GetRandomObject(IReadOnlyList<Template> templates) => templates.GetRandom();

    /// <summary>The placer's local position counts once more, so keep it at zero and move its parent.</summary>
    public void PlaceObjectsInGrid(IReadOnlyList<Template> templates, int rows, int columns, Vector2 spacing)
    {
        if (columns <= 0 || templates.Count == 0)
            return;

        var offset = Vector3.Zero;
        for (var row = 0; row < rows; row++)
        {
            var box = Vector3.Zero;
            for (var column = 0; column < columns; column++)
            {
                var copy = GetRandomObject(templates).Copy();
                box = (copy.Find<BoxCollider>() ?? AddBoxAroundMesh(copy)).Size;
                // Half a box before placing and half after puts each copy's position mid-box:
                // widths 2 and 4 with spacing 1 give X 1 and 5.
                offset.X += box.X / 2;
                copy.Transform.SetPose(Transform.PointToWorld(Transform.LocalPosition + offset), Transform.Rotation);
                copy.Transform.SetParent(Transform);
                offset.X += spacing.X + box.X / 2;
            }
            // X starts over, while Z moves on by the depth of the row's last box alone.
            offset = new Vector3(0, 0, offset.Z + spacing.Y + box.Z);
        }
    }

    protected override void OnFrame()
    {
        if (!redo)
            return;
        redo = false;
        Transform.DestroyChildren();
        PlaceObjectsInGrid(objects, rows, columns, spacing);
    }

    /// <summary>
    /// Extents are half sizes, hence the doubling; without a mesh the collider keeps its default
    /// size.
    /// </summary>
    private static BoxCollider AddBoxAroundMesh(SceneObject copy) => copy.Add(
        copy.Find<MeshRenderer>()?.Mesh?.Bounds is { } bounds
            ? new BoxCollider { Center = bounds.Center, Size = bounds.Extents * 2 }
            : new BoxCollider());
}
