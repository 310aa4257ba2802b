/*
 * Checks what a WebRequest reports when a server is silent or refuses, and how its time-out is
 * read from a setting. The sandbox looks settings up through Timeout, which returns the static
 * field, so a test changes the field and reboots to try another value. Requests go to a loopback
 * server and run as a routine until they end.
 */
namespace Ombrasel.Tests;

public sealed class WebRequestTests() : Sandbox(options => options with { Setting = Timeout })
{
    // Static, because the method handed to the base constructor cannot use the instance. The value
    // therefore outlives a test, and whoever changes it has to put 0.3 back.
    private static string timeout = "0.3";

    [Fact]
    public void A_silent_server_costs_the_time_out_of_the_setting_and_no_more()
    {
        using var release = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
        {
            release.Wait();
            return (200, "late");
        });

        var request = Send(new WebRequest(server.Address + "/slow"));
        // Lets the waiting handler return before the server is disposed.
        release.Set();

        Assert.Equal(
            (0, $"GET {server.Address}/slow failed: no answer within 0.3 s."), (request.Status, request.Error));
    }

    // The last status has no name in .NET, so the message gives the number alone.
    [Theory]
    [InlineData(401, """{"object":"error","status":401,"code":"unauthorized","message":"API token is invalid."}""",
        "HTTP 401 (Unauthorized).")]
    [InlineData(429, "", "HTTP 429 (TooManyRequests).")]
    [InlineData(599, "<html>odd</html>", "HTTP 599.")]
    public void A_refusal_keeps_its_status_and_its_body(int status, string body, string told)
    {
        using var server = new LoopbackServer(_ => (status, body));

        var request = Send(new WebRequest(server.Address + "/v1", "POST") { Body = "{}" });

        Assert.Equal((status, body, $"POST {server.Address}/v1 failed: {told}"),
            (request.Status, request.Text, request.Error));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("0")]
    [InlineData("-2")]
    public void A_time_out_setting_that_is_no_number_of_seconds_is_told_once_and_four_seconds_stand(string value)
    {
        timeout = value;
        Reboot();
        // Two requests are made so that a warning given for each of them would fail the
        // single-warning check.
        TimeSpan[] timeouts = [new WebRequest("x").Timeout, new WebRequest("y").Timeout];
        timeout = "0.3";

        Assert.Equal([TimeSpan.FromSeconds(4), TimeSpan.FromSeconds(4)], timeouts);
        Assert.Contains(WebRequest.TimeoutSetting, Assert.Single(Warnings));
    }

    private static string? Timeout(string name) => name == WebRequest.TimeoutSetting ? timeout : null;

    private WebRequest Send(WebRequest request)
    {
        var done = false;
        IEnumerator<Wait> Sending()
        {
            yield return request.Send();
            done = true;
        }
        Add(new Host()).StartRoutine(Sending());
        RunInRealTimeUntil(() => done);
        return request;
    }

    private sealed class Host : Component;
}
