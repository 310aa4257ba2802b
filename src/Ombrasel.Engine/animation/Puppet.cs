namespace Ombrasel.Engine;

/// <summary>The transforms under one object that a set of clips moves, with the pose that they last took.</summary>
internal sealed class Puppet
{
    private const float SightDistance = 70;

    private readonly Transform root;
    private readonly Transform[] joints;
    private readonly PoseKey[] rest, shown, fadingFrom;

    /// <summary>For each clip, its track for each joint.</summary>
    private readonly Dictionary<AnimationClip, AnimationTrack?[]> tracks = [];

    public Puppet(Transform root, IReadOnlyList<AnimationClip> clips)
    {
        this.root = root;
        var targets = clips.SelectMany(clip => clip.Tracks).Select(track => track.Target).Distinct()
            .Select(name => (Name: name, Joint: name == "" ? root : root.FindDescendant(child => child.Name == name)))
            .Where(target => target.Joint is not null).ToArray();
        joints = Array.ConvertAll(targets, target => target.Joint!);
        rest = Array.ConvertAll(
            joints, joint => new PoseKey(joint.LocalPosition, joint.LocalRotation, joint.LocalScale));
        shown = Array.ConvertAll(joints, _ => PoseKey.Rest);
        fadingFrom = [.. shown];
        foreach (var clip in clips)
            tracks[clip] = Array.ConvertAll(
                targets, target => Array.Find(clip.Tracks, track => track.Target == target.Name));
    }

    /// <summary>False when it is too far from every camera for its pose to matter.</summary>
    public bool IsInSight
    {
        get
        {
            foreach (var camera in Camera.Running)
            {
                if (Vector3.DistanceSquared(camera.Transform.Position, root.Position) < SightDistance * SightDistance)
                    return true;
            }
            return Camera.Running.Count == 0;
        }
    }

    /// <summary>Makes the present pose the one that <see cref="Pose"/> fades from.</summary>
    public void BeginFade() => shown.CopyTo(fadingFrom, 0);

    public void Pose(AnimationClip clip, float time, float fade = 1)
    {
        var clipTracks = tracks[clip];
        for (var i = 0; i < joints.Length; i++)
        {
            var key = clipTracks[i]?.At(time / clip.Length) ?? PoseKey.Rest;
            shown[i] = key = fade < 1 ? PoseKey.Lerp(fadingFrom[i], key, fade) : key;
            joints[i].LocalPosition = rest[i].Offset + key.Offset;
            joints[i].LocalRotation = rest[i].Turn * key.Turn;
            joints[i].LocalScale = rest[i].Scale * key.Scale;
        }
    }
}
