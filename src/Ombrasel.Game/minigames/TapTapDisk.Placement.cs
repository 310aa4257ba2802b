using Ombrasel.Game.Extensions.List;

namespace Ombrasel.Game;

// Where disks appear: on spawn points, or in the cells of a grid laid over the camera's view.
public sealed partial class TapTapDisk
{
    /// <summary>Holds a <see cref="DiskBehaviour"/> on itself or on a child.</summary>
    public Template diskBehaviourPrefab = null!;

    public Transform rootDisks = null!;

    /// <summary>Its children are the spawn points of <see cref="SpawnDisk"/>.</summary>
    public Transform diskSpawnPointsParent = null!;

    public List<Transform> availableSpawnPoints = [];

    /// <summary>The spawn points of <see cref="SpawnDisk00"/>.</summary>
    public Transform[] spawnPoints = [];

    public bool[] occupiedSpawnPoints = [];

    /// <summary>An orthographic camera along the world's z axis, whose view the grid covers.</summary>
    public Camera Camera = null!;

    public float spawnWidth = 10, spawnHeight = 10;
    public Vector2 ScreenLimitNorm;

    /// <summary>The cells' scale in x and y, and what is added to their size in z and w.</summary>
    public Vector4 cellScaleOffset = new(1, 1, 0, 0);

    public float cellSpacingX = 0.5f, cellSpacingY = 0.5f;
    public int gridRows = 3, gridCols = 3;
    public bool[,] occupiedCells = new bool[0, 0];

    /// <summary>Frees every cell in the next frame.</summary>
    public bool bClear;

    private readonly List<SceneObject> disks = [];

    /// <summary>Puts a disk on a free child of <see cref="diskSpawnPointsParent"/>, if there is one.</summary>
    public void SpawnDisk()
    {
        if (availableSpawnPoints.Count == 0)
            return;
        var point = availableSpawnPoints.Pop();
        StartDisk(point.Position, point.Rotation, point.LocalScale).OnDiskDisappeared += _ =>
            availableSpawnPoints.Add(point);
    }

    /// <summary>Puts a disk on a free entry of <see cref="spawnPoints"/>, if there is one.</summary>
    public void SpawnDisk00()
    {
        var free = Enumerable.Range(0, spawnPoints.Length).Where(i => !occupiedSpawnPoints[i]).ToList();
        if (free.Count == 0)
            return;
        var index = free.GetRandom();
        var point = spawnPoints[index];
        occupiedSpawnPoints[index] = true;
        StartDisk(point.Position, point.Rotation, point.LocalScale).OnDiskDisappeared += _ =>
            occupiedSpawnPoints[index] = false;
    }

    /// <summary>Puts a disk in the middle of a free cell, if there is one.</summary>
    public void SpawnDisk0()
    {
        if (TakeFreeCell() is { } center)
            StartDisk(center, Quaternion.Identity, Vector3.One);
    }

    /// <summary>Takes a free cell and gives its middle; zero when none is free.</summary>
    public Vector3 GetCenteredRandomScreenPosition() => TakeFreeCell() ?? Vector3.Zero;

    public Vector3 GetRandomScreenPosition()
    {
        var margin = new Vector2(maxBlinkSize * 0.5f);
        var (min, max) = (InWorld(Vector2.Zero) + margin, InWorld(ScreenLimitNorm * Screen.Size) - margin);
        Log.Info(FormattableString.Invariant($"Range({min.X}, {max.X}) ({min.Y}, {max.Y})"));
        return new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), 0);
    }

    public (int Column, int Row) GetCellFromPosition(Vector3 position)
    {
        var (topLeft, size) = Grid(new Vector2(cellSpacingX, cellSpacingY));
        return ((int)MathF.Floor((position.X - topLeft.X) / size.X),
            (int)MathF.Floor((topLeft.Y - position.Y) / size.Y));
    }

    private Vector2 InWorld(Vector2 pixel) => Camera.ScreenToWorld(new Vector3(pixel, 0)).AsVector2();

    private (Vector2 TopLeft, Vector2 CellSize) Grid(Vector2 spacing)
    {
        var topLeft = InWorld(new Vector2(0, Screen.Height));
        var view = new Vector2(
            InWorld(new Vector2(Screen.Width, 0)).X - topLeft.X, topLeft.Y - InWorld(Vector2.Zero).Y);
        var cells = new Vector2(gridCols, gridRows);
        return (topLeft, (view - spacing * (cells - Vector2.One)) / cells);
    }

    private Vector3? TakeFreeCell()
    {
        var free = Enumerable.Range(0, occupiedCells.Length)
            .Where(i => !occupiedCells[i / gridCols, i % gridCols]).ToList();
        if (free.Count == 0)
            return null;
        var (row, column) = Math.DivRem(free.GetRandom(), gridCols);
        occupiedCells[row, column] = true;
        var (topLeft, size) = Grid(Vector2.One);
        size = new Vector2(cellScaleOffset.Z, cellScaleOffset.W) + cellScaleOffset.AsVector2() * size;
        return new Vector3(topLeft.X + size.X * (column + 0.5f), topLeft.Y - size.Y * (row + 0.5f), 0);
    }

    private bool TryFreeCell((int Column, int Row) cell)
    {
        if (cell.Column < 0 || cell.Column >= gridCols || cell.Row < 0 || cell.Row >= gridRows)
            return false;
        occupiedCells[cell.Row, cell.Column] = false;
        return true;
    }

    private DiskBehaviour StartDisk(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var disk = diskBehaviourPrefab.Spawn(position, rotation);
        disk.Transform.LocalScale = scale;
        disk.Transform.SetParent(rootDisks);
        disk.Name += FormattableString.Invariant($"{Time.Now}");
        disk.SetActive(true);
        disks.Add(disk);

        var behaviour = disk.FindInTree<DiskBehaviour>()!;
        behaviour.OnDiskDisappeared += place => TryFreeCell(GetCellFromPosition(place));
        behaviour.StartProcess(minBlinkSize, maxBlinkSize, fadeInDuration, fadeOutDuration, timeBlinking, () =>
        {
            OnDiskTapped();
            var cell = GetCellFromPosition(disk.Transform.Position);
            if (!TryFreeCell(cell))
                Log.Error(FormattableString.Invariant($"Invalid cell coordinates: ({cell.Column}, {cell.Row})"));
        });
        return behaviour;
    }

    private void RemoveDisks()
    {
        foreach (var disk in disks)
            disk.DestroyNow();
        disks.Clear();
    }
}
