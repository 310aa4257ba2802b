namespace Ombrasel.Game;

/// <summary>Takes the colour out of what every camera draws.</summary>
public sealed class BlackAndWhiteFeature : PipelineExtension
{
    public Settings settings = new();

    private BlackAndWhitePass pass = null!;

    public override void SetUp() =>
        pass = new BlackAndWhitePass(
            settings.bwMaterial ?? new Material("Zelvorn/BlackAndWhite", Shading.BlackAndWhite));

    public override void QueuePasses(Camera camera, List<FullScreenPass> queue) => queue.Add(pass);

    /// <summary>What the pipeline's set-up can choose.</summary>
    public sealed class Settings
    {
        public Material? bwMaterial;
    }

    /// <summary>Copies the picture out through the material, and back.</summary>
    public sealed class BlackAndWhitePass(Material material) : FullScreenPass
    {
        public override void Run(PassContext context)
        {
            var commands = context.TakeCommands("BlackAndWhitePass");
            var temporary = context.TakeTemporaryImage("_TempBWTexture");
            commands.Copy(context.CameraImage, temporary, material);
            commands.Copy(temporary, context.CameraImage);
            context.Run(commands);
            context.Release(temporary);
            context.Release(commands);
        }
    }
}
