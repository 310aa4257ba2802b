namespace Ombrasel.Content;

/// <summary>What the workshop's tools work on: the files under <c>Resources/Authoring</c>, and a few props.</summary>
public sealed class WorkshopSamples
{
    public const string Folder = "Authoring/";
    public const string PropTag = "WorkshopProp";

    private readonly Template[] props =
    [
        Prop("Coin", PickupModels.Coin, yaw: 200, isPickup: true),
        Prop("Mana", PickupModels.ManaCrystal, yaw: 0, isPickup: true),
        Prop("Mine", HazardModels.Mine, yaw: 60),
        Prop("Amp", PropModels.Amp, yaw: 30),
        Prop("Crate", PropModels.Crate, yaw: 150),
        Prop("Cone", PropModels.TrafficCone, yaw: 110),
    ];

    /// <summary>In the order of the blue values that stand for them in a layout picture.</summary>
    public static Template[] SampleProps => Runtime.Shared<WorkshopSamples>().props;

    public static string PathOf(string fileName) => Path.Combine(Folders.ReadOnly, Folder, fileName);

    /// <summary>The author's own address or path from that setting, or else the sample's address.</summary>
    public static string Address(string setting, string sample)
    {
        var source = Runtime.Setting(setting) ?? PathOf(sample);
        return Uri.TryCreate(source, UriKind.Absolute, out _) ? source : Path.GetFullPath(source, Folders.Working);
    }

    private static Template Prop(string name, Mesh mesh, float yaw, bool isPickup = false) => new(name, prop =>
    {
        (prop.Tag, prop.Transform.Euler) = (PropTag, new Vector3(0, yaw, 0));
        prop.AddModel(mesh, at: Vector3.Up * (0.03f - mesh.Bounds.Min.Y));
        prop.Add(new BoxCollider { Center = Vector3.Up * 0.5f, IsTrigger = isPickup });
        prop.Add(new BlobShadow { Radius = 0.6f });
    });
}
