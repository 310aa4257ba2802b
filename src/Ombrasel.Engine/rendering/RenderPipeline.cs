namespace Ombrasel.Engine;

/// <summary>The extensions that add full-screen passes to what every camera draws.</summary>
public static class RenderPipeline
{
    private static List<PipelineExtension> Extensions => Runtime.Shared<List<PipelineExtension>>();

    /// <summary>Sets the extension up and keeps it until shutdown.</summary>
    public static void Add(PipelineExtension extension)
    {
        extension.SetUp();
        Extensions.Add(extension);
    }

    /// <summary>Runs the passes queued for the camera. The answer holds until the next call.</summary>
    public static List<ImageCopy> CopiesFor(Camera camera)
    {
        var (queue, context) = (Runtime.Shared<List<FullScreenPass>>(), Runtime.Shared<PassContext>());
        queue.Clear();
        context.Copies.Clear();
        foreach (var extension in Extensions)
        {
            if (extension.Active)
                extension.QueuePasses(camera, queue);
        }
        foreach (var pass in queue)
            pass.Run(context);
        return context.Copies;
    }
}

/// <summary>Adds passes of its own after a camera has drawn the world, before bloom and vignette.</summary>
public abstract class PipelineExtension
{
    public bool Active { get; set; } = true;

    public abstract void SetUp();

    /// <summary>Called for every camera in every frame.</summary>
    public abstract void QueuePasses(Camera camera, List<FullScreenPass> queue);
}

/// <summary>Work on a camera's whole picture.</summary>
public abstract class FullScreenPass
{
    public abstract void Run(PassContext context);
}

/// <summary>A picture on the graphics card: the camera's own, or a temporary one of the same size.</summary>
public readonly record struct PassImage(string? TemporaryName);

/// <summary>One image drawn over another, through a material or as it is.</summary>
public readonly record struct ImageCopy(PassImage Source, PassImage Destination, Material? Material);

/// <summary>A named list of copies for the graphics card to make.</summary>
public sealed class PassCommands
{
    public string Name { get; internal set; } = "";

    internal List<ImageCopy> Copies { get; } = [];

    public void Copy(PassImage source, PassImage destination, Material? through = null) =>
        Copies.Add(new ImageCopy(source, destination, through));
}

/// <summary>What a running pass works with.</summary>
public sealed class PassContext
{
    private readonly Stack<PassCommands> spareCommands = [];
    private readonly HashSet<PassImage> temporaries = [];

    /// <summary>What the camera has drawn.</summary>
    public PassImage CameraImage => default;

    internal List<ImageCopy> Copies { get; } = [];

    public PassCommands TakeCommands(string name)
    {
        var commands = spareCommands.TryPop(out var spare) ? spare : new PassCommands();
        commands.Name = name;
        return commands;
    }

    public PassImage TakeTemporaryImage(string name) => temporaries.Add(new PassImage(name))
        ? new PassImage(name)
        : throw new InvalidOperationException($"The temporary image \"{name}\" has not been released.");

    public void Run(PassCommands commands) => Copies.AddRange(commands.Copies);

    public void Release(PassImage temporary) => temporaries.Remove(temporary);

    public void Release(PassCommands commands)
    {
        commands.Copies.Clear();
        spareCommands.Push(commands);
    }
}
