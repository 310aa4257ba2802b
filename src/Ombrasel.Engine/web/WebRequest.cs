using System.Text;

namespace Ombrasel.Engine;

/// <summary>One HTTP request, or the reading of a file address, that a routine waits for.</summary>
public sealed class WebRequest(string address, string method = "GET")
{
    private const int LargestAnswer = 32 << 20;

    // It outlives the boot, so it must remember nothing.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = LargestAnswer,
        });

    private byte[] answer = [];

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>Why the request failed; null after a success.</summary>
    public string? Error { get; private set; } = "The request has not been sent.";

    public string Text => Encoding.UTF8.GetString(answer).TrimStart('\uFEFF');

    /// <summary>The answer as it came, for readers of their own.</summary>
    public ReadOnlySpan<byte> Bytes => answer;

    /// <summary>The size that the answer's picture header states, or null when the answer is no picture.</summary>
    public (int Width, int Height)? PictureSize => PictureReader.ReadSize(new MemoryStream(answer, writable: false));

    /// <summary>Sends the request. The routine that yields this goes on once there is an answer or an error.</summary>
    public Wait Send() => Wait.For(Until(Task.Run(Fetch)));

    /// <summary>Sends the request, and holds up the frame until there is an answer or an error.</summary>
    public void SendAndWait() => Task.Run(Fetch).GetAwaiter().GetResult();

    /// <summary>The answer as a picture; null, with <see cref="Error"/> set, when it is none.</summary>
    public Texture? ReadTexture()
    {
        try
        {
            return PictureReader.Read(address, new MemoryStream(answer, writable: false));
        }
        catch (InvalidDataException exception)
        {
            return Unreadable(exception.Message);
        }
    }

    private Texture? Unreadable(string reason)
    {
        Error = $"Cannot read {address}: {reason}";
        return null;
    }

    private static IEnumerator<Wait> Until(Task work)
    {
        while (!work.IsCompleted)
            yield return Wait.Frame;
        work.GetAwaiter().GetResult();
    }

    private async Task Fetch()
    {
        try
        {
            var uri = new Uri(address);
            answer = uri.IsFile ? await ReadFile(uri.LocalPath) : await Download(uri);
            Error = null;
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or FormatException
                || Files.IsFileError(exception))
        {
            Error = $"{method} {address} failed: {exception.Message}";
        }
    }

    /// <summary>Bounded like a download, so that a huge file is not taken into memory whole.</summary>
    private static async Task<byte[]> ReadFile(string path)
    {
        await using var file = File.OpenRead(path);
        if (file.Length > LargestAnswer)
            throw new IOException($"The file holds more than {LargestAnswer >> 20} MB.");
        var bytes = new byte[file.Length];
        await file.ReadExactlyAsync(bytes);
        return bytes;
    }

    private async Task<byte[]> Download(Uri uri)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body ?? ""));
        foreach (var (name, value) in Headers)
        {
            // Checked here, because the library's own complaint would quote the value, which may be a secret.
            if (value.Any(character => character is < ' ' or > '~'))
                throw new FormatException($"The header {name} holds a character that cannot be sent.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content.Headers.TryAddWithoutValidation(name, value);
        }
        if (Body is null && request.Content.Headers.ContentType is null)
            request.Content = null;

        using var response = await Client.Value.SendAsync(request);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
