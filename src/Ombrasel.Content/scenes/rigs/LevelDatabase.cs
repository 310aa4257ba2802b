namespace Ombrasel.Content;

/// <summary>The online level database, as the deployment settings name it.</summary>
public static class LevelDatabase
{
    public static string TableId => Runtime.Setting("OMBRASEL_LEVEL_TABLE_ID") ?? "level-table";

    /// <summary>Without an address it reads the shipped local copies.</summary>
    public static NotionDatabase Client()
    {
        var address = Runtime.Setting("OMBRASEL_NOTION_URL");
        return new NotionDatabase
        {
            baseAddress = address ?? "",
            notionApiKey = Runtime.Setting("OMBRASEL_NOTION_KEY") ?? "",
            useLocalData = address is null,
        };
    }
}
