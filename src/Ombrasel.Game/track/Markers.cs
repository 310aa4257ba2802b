/*
 * Declares types by which scene objects can be found or described; PropsConfig alone holds data
 * that other code can reach.
 */
namespace Ombrasel.Game;

// Components and records without behaviour, which only mark or describe their objects.

public sealed class TrackLoaderJSON : Component;

public sealed class TrackLoaderPNG : Component;

public sealed class SpawnConfigManager : Component;

public sealed class SpawnConfig
{
    private readonly Dictionary<string, string> config = [];
}

/// <summary>
/// The lists start empty and the levels at zero; nothing here keeps the lists at equal length.
/// </summary>
public sealed class PropsConfig : Component
{
    public List<Transform> propSlots = [];
    public List<int> propType = [];
    public int[] propActivaton = [];
    public string Description = "";
    public float StressLevel;
    public float RelaxationLevel;
    public float DangerLevel;
    public float SenseOfRewardValueLevel;
    public float AccomplishmentLevel;
}
