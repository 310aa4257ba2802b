using System.Globalization;
using System.Net;
using System.Text;

namespace Ombrasel.Engine;

/// <summary>One HTTP request, or the reading of a file address, that a routine waits for.</summary>
public sealed class WebRequest(string address, string method = "GET")
{
    /// <summary>The deployment setting that gives every request's time-out, in seconds.</summary>
    public const string TimeoutSetting = "OMBRASEL_WEB_TIMEOUT";

    private const int LargestAnswer = 32 << 20;

    // It outlives the boot, so it must remember nothing. Each request brings its own time-out.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        });

    private byte[] answer = [];

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>How long the answer may take, whole; by default the deployment's setting, else 4 s.</summary>
    public TimeSpan Timeout { get; init; } = Runtime.Shared<TimeoutSettings>().Timeout;

    /// <summary>Why the request failed; null after a success.</summary>
    public string? Error { get; private set; } = "The request has not been sent.";

    /// <summary>
    /// Why the request failed in a few words, such as "HTTP 401" or "no answer in 4 s", for a card to show; null after
    /// a success.
    /// </summary>
    public string? Reason { get; private set; } = "not sent";

    /// <summary>
    /// The media type that the answer says it is, such as "text/csv"; null for a file address, or when it says none.
    /// </summary>
    public string? ContentType { get; private set; }

    /// <summary>The HTTP status of the answer, also of a refusal; 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The answer, also the body of a refusal, which often says why.</summary>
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
        (Reason, Error) = (reason, $"Cannot read {address}: {reason}");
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
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            var uri = new Uri(address);
            answer = uri.IsFile ? await ReadFile(uri.LocalPath, deadline.Token) : await Download(uri, deadline.Token);
            if (Status is 0 or (>= 200 and < 300))
                (Reason, Error) = (null, null);
            else
                Fail($"HTTP {Status}", Refusal());
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            var seconds = Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture);
            Fail($"no answer in {seconds} s", $"no answer within {seconds} s.");
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or FormatException
                || Files.IsFileError(exception))
        {
            Fail(IsUnreachable(exception) ? "no connection" : Brief(exception.Message), exception.Message);
        }
    }

    /// <summary>The words without the folders of a file address, which would not fit where a reason is shown.</summary>
    private string Brief(string told) =>
        (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile && uri.LocalPath.Length > 1
            ? told.Replace(uri.LocalPath, Path.GetFileName(uri.LocalPath.TrimEnd('/')))
            : told).TrimEnd('.');

    private static bool IsUnreachable(Exception exception) => exception is HttpRequestException
    {
        HttpRequestError: HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
            or HttpRequestError.SecureConnectionError,
    };

    private void Fail(string reason, string told) =>
        (Reason, Error) = (reason, $"{method} {address} failed: {told}");

    /// <summary>
    /// Bounded like a download, so that a huge file is not taken into memory whole. It is read to its end, which may
    /// come before or after its length: the system's own files have a length of 0.
    /// </summary>
    private static async Task<byte[]> ReadFile(string path, CancellationToken deadline)
    {
        await using var file = Files.OpenPlain(path);
        if (file.Length > LargestAnswer)
            throw TooLarge();
        using var bytes = new MemoryStream((int)file.Length);
        var chunk = new byte[1 << 16];
        for (int read; (read = await file.ReadAsync(chunk, deadline)) > 0;)
        {
            if (bytes.Length + read > LargestAnswer)
                throw TooLarge();
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    private static IOException TooLarge() => new($"The file holds more than {LargestAnswer >> 20} MB.");

    private string Refusal() => Enum.IsDefined((HttpStatusCode)Status)
        ? $"HTTP {Status} ({(HttpStatusCode)Status})."
        : $"HTTP {Status}.";

    private async Task<byte[]> Download(Uri uri, CancellationToken deadline)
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

        using var response = await Client.Value.SendAsync(request, deadline);
        (Status, ContentType) = ((int)response.StatusCode, response.Content.Headers.ContentType?.MediaType);
        return await response.Content.ReadAsByteArrayAsync(deadline);
    }

    /// <summary>Read once a boot, so that a bad value is told once.</summary>
    private sealed class TimeoutSettings
    {
        public TimeSpan Timeout { get; } = Read();

        private static TimeSpan Read()
        {
            var fallback = TimeSpan.FromSeconds(4);
            if (Runtime.Setting(TimeoutSetting) is not { } text)
                return fallback;
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                && seconds is > 0 and <= 600)
                return TimeSpan.FromSeconds(seconds);
            Log.Warn($"{TimeoutSetting} should be a number of seconds above 0 and up to 600; the requests wait 4 s.");
            return fallback;
        }
    }
}
