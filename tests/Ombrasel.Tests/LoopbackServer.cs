using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ombrasel.Tests;

/// <summary>A real HTTP server on this machine that records what it is asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    /// <param name="answer">The status and the text to answer with.</param>
    /// <param name="contentType">The type that the answers say they are; by default they say none.</param>
    public LoopbackServer(Func<Request, (int Status, string Text)> answer, string? contentType = null)
    {
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
                var request = new Request(
                    context.Request.HttpMethod, context.Request.RawUrl!, context.Request.Headers, body);
                Requests.Enqueue(request);
                (context.Response.StatusCode, var text) = answer(request);
                if (contentType is not null)
                    context.Response.ContentType = contentType;
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
        });
    }

    public string Address { get; } = UnusedAddress();
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>An address at which nothing listens yet.</summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
    }

    public void Dispose() => listener.Close();

    public sealed record Request(string Method, string Path, NameValueCollection Headers, string Body);
}
