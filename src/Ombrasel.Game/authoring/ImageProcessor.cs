namespace Ombrasel.Game;

/// <summary>Turns a picture into a record file: an object for each pixel but black ones, picked by its blue.</summary>
public sealed class ImageProcessor : Component
{
    public const string OutputFile = "Objects.json";

    public PrefabDictionary? prefabDictionary;

    /// <summary>A web address or a file address.</summary>
    public string imagePath = "";

    /// <summary>World units for each pixel.</summary>
    public float scale = 1;

    /// <summary>Where the records go; a relative path starts in the data folder.</summary>
    public string outputPath = OutputFile;

    /// <summary>A larger picture is refused before it is unpacked.</summary>
    public int largestWidth = 512, largestHeight = 512;

    /// <summary>
    /// A picture with more coloured pixels is refused. This many records take some 2.5 MB, and the workshop places
    /// them all in a few seconds.
    /// </summary>
    public int largestRecordCount = 10_000;

    /// <summary>Told the picture and the count of its records; the picture is null when the import failed.</summary>
    public Action<Texture?, int>? onFinished;

    private readonly List<ObjectData> objects = [];

    /// <summary>Why the last import failed, in a few words; null while it works and after a success.</summary>
    public string? Failure { get; private set; }

    public string FullOutputPath => Path.GetFullPath(outputPath, Folders.Persistent);

    protected override void OnFirstFrame() => StartRoutine(Import());

    private IEnumerator<Wait> Import()
    {
        Failure = null;
        objects.Clear();
        var request = new WebRequest(imagePath);
        yield return request.Send();

        Texture? imported = null;
        try
        {
            imported = Read(request) is { } picture && WriteRecords(picture) ? picture : null;
        }
        finally
        {
            // Also after a fault of its own, so that whoever waits hears the end.
            if (imported is null)
                objects.Clear();
            Failure = imported is null ? Failure ?? "The import failed" : null;
            onFinished?.Invoke(imported, objects.Count);
        }
    }

    private Texture? Read(WebRequest request)
    {
        var address = Uri.TryCreate(imagePath, UriKind.Absolute, out var uri) ? uri.LocalPath : imagePath;
        var name = Path.GetFileName(address);
        if (request.Error is { } error)
            return Refuse(error, $"Cannot fetch {name}");
        if (request.PictureSize is var (width, height) && (width > largestWidth || height > largestHeight))
        {
            return Refuse(
                $"Cannot import {imagePath}: it is {width} x {height} pixels, and the importer takes at most "
                + $"{largestWidth} x {largestHeight}.",
                $"{width} x {height} is over {largestWidth} x {largestHeight}");
        }
        return request.ReadTexture() ?? Refuse(request.Error!, $"Cannot read {name}");
    }

    private bool WriteRecords(Texture picture)
    {
        var count = picture.Pixels.Count(pixel => pixel is not { R: 0, G: 0, B: 0 });
        if (count > largestRecordCount)
        {
            Refuse($"Cannot import {imagePath}: its {count} coloured pixels would make more than "
                + $"{largestRecordCount} records.", $"{count} records is over {largestRecordCount}");
            return false;
        }

        objects.Capacity = count;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y] is not { R: 0, G: 0, B: 0 } and var pixel)
                    objects.Add(new ObjectData { name = $"Prefab{pixel.B}", position = new(scale * x, 0, scale * y) });
            }
        }
        if (Files.Write(FullOutputPath, Json.Write(objects, indented: true)))
            return true;
        Failure = $"Cannot write {Path.GetFileName(FullOutputPath)}";
        return false;
    }

    private Texture? Refuse(string line, string reason)
    {
        Log.Error(line);
        Failure = reason;
        return null;
    }
}
