using System.Globalization;

namespace Ombrasel.Tests;

/// <summary>Runs the rest of a test on a machine set to another language.</summary>
public sealed class Language : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public Language(string name) : this(new CultureInfo(name)) { }

    public Language(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
