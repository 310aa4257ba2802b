namespace Ombrasel.Game;

/// <summary>Turns a picture into a record file: an object for each pixel but black ones, picked by its blue.</summary>
public sealed class ImageProcessor : Component
{
    /// <summary>In the working folder.</summary>
    public const string OutputFile = "Objects.json";

    public PrefabDictionary? prefabDictionary;

    /// <summary>A web address or a file address.</summary>
    public string imagePath = "";

    /// <summary>World units for each pixel.</summary>
    public float scale = 1;

    /// <summary>Told the picture and the count of its records; the picture is null when the import failed.</summary>
    public Action<Texture?, int>? onFinished;

    private readonly List<ObjectData> objects = [];

    protected override void OnFirstFrame() => StartRoutine(Import());

    private IEnumerator<Wait> Import()
    {
        var request = new WebRequest(imagePath);
        yield return request.Send();
        var picture = request.Error is null ? request.ReadTexture() : null;
        if (request.Error is { } error)
            Log.Error(error);

        var written = picture is not null && WriteRecords(picture);
        onFinished?.Invoke(written ? picture : null, objects.Count);
    }

    private bool WriteRecords(Texture picture)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y] is not { R: 0, G: 0, B: 0 } and var pixel)
                    objects.Add(new ObjectData { name = $"Prefab{pixel.B}", position = new(scale * x, 0, scale * y) });
            }
        }
        return Files.Write(Path.Combine(Folders.Working, OutputFile), Json.Write(objects, indented: true));
    }
}
