/*
 * Keeps one copy per asset in a dictionary, made by the subclass's Create when CopyOf first meets
 * the asset. CopyOf marks the entry as used. EndFrame, at most once in framesPerSweep frames,
 * frees the entries left unmarked since the last sweep and unmarks the rest.
 */
using System.Runtime.InteropServices;

namespace Ombrasel.Desktop;

/// <summary>The graphics card's copies of assets: made on first use, and freed after a while unused.</summary>
internal abstract class GpuCache<TAsset, TCopy>(int framesPerSweep = 600) : IDisposable
    where TAsset : class where TCopy : struct
{
    private readonly Dictionary<TAsset, (TCopy Copy, bool Used)> copies = new(512);
    private int sweptInFrame;

    public void EndFrame()
    {
        if (Time.Frame - sweptInFrame < framesPerSweep)
            return;
        sweptInFrame = Time.Frame;
        foreach (var (asset, (copy, used)) in copies)
        {
            if (used)
            {
                // Written through a reference, which, like Remove, leaves the running enumeration
                // valid.
                CollectionsMarshal.GetValueRefOrNullRef(copies, asset).Used = false;
                continue;
            }
            Free(copy);
            copies.Remove(asset);
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in copies.Values)
            Free(copy);
    }

    /// <summary>
    /// The reference holds only until another asset is added, since growth moves the entries.
    /// </summary>
    protected ref TCopy CopyOf(TAsset asset)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, asset, out var known);
        if (!known)
            entry.Copy = Create(asset);
        entry.Used = true;
        return ref entry.Copy;
    }

    protected abstract TCopy Create(TAsset asset);

    protected abstract void Free(TCopy copy);
}
