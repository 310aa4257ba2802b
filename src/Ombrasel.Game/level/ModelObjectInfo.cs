namespace Ombrasel.Game;

/// <summary>An entry of the model dictionary: which template stands for a level object's model type.</summary>
public sealed class ModelObjectInfo
{
    public string model_type = "";
    public string prefab = "";
}

public sealed class ModelObjectInfoList
{
    public List<ModelObjectInfo> level_modelsInfo = [];
}
