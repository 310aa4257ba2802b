namespace Ombrasel.Game;

/// <summary>The level configurations of the online database.</summary>
public sealed class LevelTable
{
    public List<LevelConfigData> levelConfigDatas = [];
}

public sealed class LevelConfigData
{
    public List<LevelConfigInfo> levelConfigInfos = [];
}
