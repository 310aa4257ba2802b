namespace Ombrasel.Tests;

/// <summary>Pictures and sheets as the programs that authors use write them, by <c>fixtures/make.sh</c>.</summary>
public static class AuthoringFixtures
{
    public static string PathOf(string name) =>
        Path.Combine(AppContext.BaseDirectory, "game", "authoring", "fixtures", name);

    public static string AddressOf(string name) => new Uri(PathOf(name)).AbsoluteUri;
}
