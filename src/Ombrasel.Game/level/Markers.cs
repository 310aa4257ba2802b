namespace Ombrasel.Game;

// Components without behaviour, which only mark their objects.

public sealed class LevelController : Component;

public sealed class NotionData : Component;

public sealed class NotionDatabaseIO : Component;
