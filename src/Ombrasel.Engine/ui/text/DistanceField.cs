using System.Runtime.CompilerServices;

namespace Ombrasel.Engine;

/// <summary>Each texel's distance to a closed outline, up to a reach. Optimised at once, since it runs at launch.</summary>
internal sealed class DistanceField
{
    private readonly int width, height, reach;
    private readonly float[] squaredDistances;

    // Where the outline crosses each row, and in which direction: their running sum tells inside from outside.
    private readonly int[] crossings;

    public DistanceField(int width, int height, int reach)
    {
        (this.width, this.height, this.reach) = (width, height, reach);
        crossings = new int[width * height];
        squaredDistances = new float[width * height];
        Array.Fill(squaredDistances, reach * reach);
    }

    public void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        var pieces = 1 + (int)MathF.Sqrt((from - 2 * control + to).Length() * 8);
        var last = from;
        for (var i = 1; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            var next = i == pieces ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            AddLine(last, next);
            last = next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLine(Vector2 from, Vector2 to)
    {
        var along = to - from;
        if (along == Vector2.Zero)
            return;
        var perLength = along / along.LengthSquared();
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var middle = y + 0.5f;
            if (from.Y <= middle != to.Y <= middle)
                crossings[y * width + (int)(from.X + (middle - from.Y) / along.Y * along.X + 0.5f)] += Math.Sign(along.Y);
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (dx, dy) = (x + 0.5f - from.X, middle - from.Y);
                var t = float.ClampNative(dx * perLength.X + dy * perLength.Y, 0, 1);
                (dx, dy) = (dx - along.X * t, dy - along.Y * t);
                ref var nearest = ref squaredDistances[y * width + x];
                nearest = float.MinNative(nearest, dx * dx + dy * dy);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(Texture atlas, int left, int bottom)
    {
        for (var y = 0; y < height; y++)
        {
            var row = atlas.Pixels.AsSpan((bottom + y) * atlas.Width + left, width);
            var winding = 0;
            for (var x = 0; x < width; x++)
            {
                winding += crossings[y * width + x];
                var distance = MathF.Sqrt(squaredDistances[y * width + x]) / reach;
                row[x] = new Rgba(255, 255, 255, (byte)(128 + 127.5f * (winding == 0 ? -distance : distance)));
            }
        }
    }
}
