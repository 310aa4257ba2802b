/*
 * Builds a ribbon of road through the air with three vans travelling along it. Flyover hangs a
 * TrackGenerator under the spot, gives it a child waypoint for each point of Course, then adds
 * vans whose PathFollowers hold that same generator. Lines and Lamp are made on first use and
 * shared by later calls.
 */
using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>A slip road that climbs from below on the left, crosses overhead and dives away on the right.</summary>
public static class SideRoad
{
    private static readonly Vector3[] Course =
    [
        new(-6, -12, -34), new(-5, -5, -25), new(-4.8f, 0, -15), new(-4.6f, 4.2f, -6), new(0, 6.2f, 0),
        new(4.6f, 4.2f, 6), new(4.8f, 0, 15), new(5, -5, 25), new(6, -12, 34),
    ];

    private static Texture Lines => field ??= new("SideRoad", 1, 16, texture =>
    {
        // Rows 0, 1, 14 and 15 turn cyan and the twelve between them plum.
        for (var y = 0; y < texture.Height; y++)
            texture[0, y] = y is < 2 or > 13 ? Palette.Cyan : Palette.Plum;
    });

    private static Template Lamp => Cached(lamp => lamp.AddModel(TrackModels.GatePost).Scaled(0.5f));

    public static void Flyover(SceneObject spot)
    {
        var ribbon = spot.AddChild("Ribbon").Add(new TrackGenerator
        {
            trackMaterial = new Material("SideRoad", Shading.Unlit) { TwoSided = true }.Set(Material.BaseMap, Lines),
            width = 2,
            subdivisionsPerSegment = 6,
            followRotation = true,
            leftObjects = [Lamp],
            rightObjects = [Lamp],
            spawnProbability = 0.02f,
        });
        foreach (var (i, place) in Course.Index())
        {
            // The direction runs from the previous point to the next, clamped at the ends: at
            // index 4 it is (9.2, 0, 12), level at the crest, and at index 0 it is point 1 minus
            // point 0.
            var along = Course[Math.Min(i + 1, Course.Length - 1)] - Course[Math.Max(i - 1, 0)];
            ribbon.SceneObject.AddChild("Waypoint", place).Transform.LocalRotation = Quaternion.LookAlong(along);
        }
        for (var i = 0; i < 3; i++)
        {
            // Progress of 0, 1/3 and 2/3 keeps the vans from starting on top of one another.
            spot.AddChild("Van")
                .With(new PathFollower { trackGenerator = ribbon, speed = 15, horizontalSpeed = 0, progress = i / 3f })
                .AddModel(PropModels.HoverVan, at: Vector3.Up * 0.9f);
        }
    }
}
