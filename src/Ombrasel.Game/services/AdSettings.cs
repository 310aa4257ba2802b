namespace Ombrasel.Game;

/// <summary>The advert network's account, as the resource "AdSettings" holds it.</summary>
public sealed class AdSettings
{
    private const string Resource = "AdSettings";

    public string sdkKey = "";
    public string userId = "";

    /// <summary>The shipped settings, with the key of the deployment where it sets one.</summary>
    public static AdSettings Load()
    {
        var settings = Read() ?? new AdSettings();
        settings.sdkKey = Runtime.Setting("OMBRASEL_AD_SDK_KEY") ?? settings.sdkKey;
        return settings;
    }

    private static AdSettings? Read()
    {
        try
        {
            if (Resources.Text(Resource) is { } text)
                return Json.Parse<AdSettings>(text);
            Log.Warn($"The resource \"{Resource}\" is missing.");
        }
        catch (System.Text.Json.JsonException exception)
        {
            // The parser's own message can quote the text, and with it the key.
            Log.Error(
                $"Cannot read the resource \"{Resource}\": it is damaged at line {(exception.LineNumber ?? 0) + 1}.");
        }
        return null;
    }
}
