/*
 * Checks that waiting for the online services ends exactly once, whether they start, fail or stay
 * silent. The constructor installs a fake whose start task stays open, adds the component and
 * records both of its events. Each test then completes the task, fails it or lets time run.
 */
namespace Ombrasel.Tests;

public sealed class StartGateTests : Sandbox
{
    private readonly PendingServices online = new();
    private readonly List<string> raised = [];
    private readonly ZelvornEngineAnalytics gate;

    public StartGateTests()
    {
        Services.Current.Online = online;
        gate = Add(new ZelvornEngineAnalytics());
        // The flag is read when the event is raised, so "ready True" proves it was set beforehand.
        ZelvornEngineAnalytics.OnAnalyticsInitialized += () => raised.Add($"ready {gate.IsInitialized}");
        ZelvornEngineAnalytics.OnAnalyticsUnavailable += () => raised.Add("unavailable");
        Step();
    }

    [Fact]
    public void Services_that_come_up_open_the_gate_once()
    {
        Run(1);
        Assert.Empty(raised);

        online.Start.SetResult();
        Run(5);

        Assert.Equal(["ready True"], raised);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// A refused consent check is logged without counting as an error, while any other failure here
    /// counts as one.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_failure_is_logged_and_opens_the_gate_once(bool overConsent, int errors)
    {
        online.Start.SetException(overConsent ? new ConsentCheckException("refused") : new IOException("refused"));
        Run(5);

        Assert.Equal(["unavailable"], raised);
        Assert.False(gate.IsInitialized);
        Assert.Single(Lines, line => line.Contains("refused"));
        Assert.Equal(errors, TakeErrors().Count);
    }

    [Fact]
    public void Silence_opens_the_gate_after_three_seconds_and_a_late_answer_does_not_again()
    {
        Run(2.9f);
        Assert.Empty(raised);
        // The total is now 3.1 seconds, past the limit.
        Run(0.2f);
        online.Start.SetResult();
        Step();

        Assert.Equal(["unavailable"], raised);
        Assert.Single(Warnings);
        // The late answer still marks the services as initialized, but raises no second event.
        Assert.True(gate.IsInitialized);
    }

    private sealed class PendingServices : IOnlineServices
    {
        public TaskCompletionSource Start { get; } = new();

        public Task InitializeAsync() => Start.Task;

        public void SendEvent(string name, EventParameters parameters) { }

        public void Flush() { }
    }
}
