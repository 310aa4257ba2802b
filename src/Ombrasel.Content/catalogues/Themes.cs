namespace Ombrasel.Content;

/// <summary>One world's colours and scenery.</summary>
/// <param name="Fog">The distance fog, and with it the horizon.</param>
/// <param name="Sky">The sky overhead; also tints <see cref="Materials.Silhouette"/>.</param>
/// <param name="Mist">The mist below the road; its alpha is how much it hides.</param>
/// <param name="Road">Tints <see cref="Materials.Road"/>.</param>
/// <param name="Trim">Tints <see cref="Materials.Trim"/>.</param>
public sealed record Theme(string Name, Func<Landscape> Model, Color Fog, Color Sky, Color Mist, Color Road, Color Trim)
{
    /// <summary>Modelled when it is first visited.</summary>
    public Landscape Landscape => field ??= Model();
}

/// <summary>The worlds, under the names that the level list gives as colour themes.</summary>
public static class Themes
{
    public static IReadOnlyList<Theme> All { get; } =
    [
        Of("1", Downtown.Model, fog: 0xC2449B, sky: 0x150B3F, mist: 0x6A2A9C, road: 0x2E2850, trim: 0x2FE3FF),
        Of("2", PalmStrip.Model, fog: 0xFFA070, sky: 0x5B2C94, mist: 0xF08C9A, road: 0x3A2B52, trim: 0xFF5CB0),
        Of("3", Canyon.Model, fog: 0xFFDDB0, sky: 0x2C86DB, mist: 0xE8A868, road: 0x45394A, trim: 0x5CF5DC),
        Of("4", Graveyard.Model, fog: 0x3F8078, sky: 0x07141F, mist: 0x5FB39A, road: 0x2A323E, trim: 0x9CFF57),
        Of("5", Foundry.Model, fog: 0xB86A32, sky: 0x1E161C, mist: 0x8A4420, road: 0x34343F, trim: 0xFF9A3C),
        Of("6", Glacier.Model, fog: 0xBFE4FF, sky: 0x1F3F9E, mist: 0xE6F5FF, road: 0x27385F, trim: 0x7DF3FF),
        Of("7", MushroomForest.Model, fog: 0x1C78A8, sky: 0x0A0E38, mist: 0x1FA8A8, road: 0x222A48, trim: 0x4DFFC3),
        Of("8", Harbour.Model, fog: 0xF7D3C4, sky: 0x2F78A8, mist: 0x9CCAD6, road: 0x353C4C, trim: 0xF2F7FF),
        Of("9", Orbit.Model, fog: 0x2C2C7C, sky: 0x040312, mist: 0x23236B, road: 0x2B3048, trim: 0x6FA8FF),
        Of("10", Inferno.Model, fog: 0xB8321C, sky: 0x1A0309, mist: 0xD9541A, road: 0x2A2230, trim: 0xFFB066),
    ];

    /// <summary>The theme of that name, or the first when there is none.</summary>
    public static Theme Named(string name) => All.FirstOrDefault(theme => theme.Name == name) ?? All[0];

    private static Theme Of(string name, Func<Landscape> model, int fog, int sky, int mist, int road, int trim) =>
        new(name, model, Color.Hex(fog), Color.Hex(sky), Color.Hex(mist, 0.7f), Color.Hex(road), Color.Hex(trim));
}
