/*
 * Poses a figure, freezes its mesh in that pose and hands the result to MeshPicture as subjects to
 * draw. Posed makes the pose, Rocker or Poster turns it into subjects, and Facing sets the view.
 * The public pictures are kept after their first read, whereas Of, Bust and FullLength make a new
 * sprite at each call, so their callers have to keep it, as OutfitDesign does.
 */
namespace Ombrasel.Content;

/// <summary>True pictures of the figures and guitars, for cards and slides. Each is drawn when first shown.</summary>
public static class Portraits
{
    private const int IconSize = 192, PosterSize = 448;

    public static Sprite RockerPlaying => field ??= MeshPicture.Of("RockerPlaying", PosterSize, Facing(-12), () =>
    {
        // The pose comes first, since the guitar is placed by where its joint ends up.
        var pose = Posed(RockerBody.Build, RockerMotions.PlayGuitar, 0.7f);
        // Shows whichever guitar is first for sale, so the list must not be empty and reordering
        // it changes the poster.
        var guitar = new MeshBuilder().Place(pose.Skeleton[Joint.Guitar].ToWorld).Add(Guitars.ForSale[0].Mesh).Build();
        return [.. Rocker(pose, Outfits.Default), new(guitar)];
    });

    public static Sprite RockerRunning => field ??= MeshPicture.Of(
        "RockerRunning", PosterSize, Facing(-55), () =>
            Rocker(Posed(RockerBody.Build, RockerMotions.Run, 0.96f), Outfits.Default));

    public static Sprite DemonLooming =>
        field ??= Poster("DemonLooming", Demon.Mesh, Demon.Build, BruteMotions.Loom, 0, 14);
    public static Sprite DemonPunching =>
        field ??= Poster("DemonPunching", Demon.Mesh, Demon.Build, BruteMotions.Punch, 0.4f, 45);

    public static Sprite BossTaunting => field ??= MeshPicture.Of("BossTaunting", PosterSize, Facing(8), () =>
    {
        var pose = Posed(Heavies.BossBuild, BruteMotions.Taunt, 0.75f);
        // The seat hangs from the head joint, so the crown follows the taunt's tilt; it is a mesh
        // of its own, placed in world space.
        var seat = pose.Skeleton.Attach("Crown", Joint.Head, Heavies.CrownSeat);
        return [new(pose.Freeze(Heavies.Boss)), new(new MeshBuilder().Place(seat.ToWorld).Add(Heavies.Crown).Build())];
    });

    internal static Sprite Of(GuitarModel guitar) =>
        MeshPicture.Of(guitar.Title, IconSize, Quaternion.FromEuler(8, 16, -42), () => [new(guitar.Mesh)]);

    /// <summary>
    /// The rectangle frames x from -0.66 to 0.54 and y from 0.76 to 1.96, which leaves out the
    /// legs. It is square, like the icon, and is tied to the Idle pose.
    /// </summary>
    internal static Sprite Bust(OutfitDesign outfit) =>
        MeshPicture.Of(
            $"{outfit.Id}_Icon", IconSize, Facing(-12), () => Saluting(outfit), new Rect(-0.66f, 0.76f, 1.2f, 1.2f));

    internal static Sprite FullLength(OutfitDesign outfit) =>
        MeshPicture.Of($"{outfit.Id}_Poster", PosterSize, Facing(-12), () => Saluting(outfit));

    /// <summary>
    /// Shared by Bust and FullLength, so an outfit's icon and poster show the same stance.
    /// </summary>
    private static Subject[] Saluting(OutfitDesign outfit) =>
        Rocker(Posed(RockerBody.Build, RockerMotions.Idle, 0.69f), outfit);

    private static Sprite Poster(
        string name, Mesh mesh, Physique build, Action<Pose, float> motion, float time, float yaw) =>
        MeshPicture.Of(name, PosterSize, Facing(yaw), () => [new(Posed(build, motion, time).Freeze(mesh))]);

    /// <summary>
    /// Body and clothes are separate meshes frozen from one pose, so they line up; only the clothes
    /// take the outfit's texture.
    /// </summary>
    private static Subject[] Rocker(Pose pose, OutfitDesign outfit) =>
        [new(pose.Freeze(RockerBody.Mesh), RockerBody.Picture), new(pose.Freeze(RockerClothes.Mesh), outfit.Texture)];

    /// <summary>
    /// Each call starts from a fresh Pose, so no motion builds on an earlier one.
    /// </summary>
    private static Pose Posed(Physique build, Action<Pose, float> motion, float time)
    {
        var pose = new Pose(build);
        motion(pose, time);
        return pose;
    }

    /// <summary>Toward the viewer, turned aside by that many degrees and seen from slightly above.</summary>
    private static Quaternion Facing(float yaw) =>
        Quaternion.FromEuler(-5, 0, 0) * Quaternion.FromEuler(0, 180 + yaw, 0);
}
